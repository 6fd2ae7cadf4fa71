namespace Ostrum;

/// <summary>
/// Has the class "Scriptable" + the interface's name generated, which loads from a file of <c>assets/config</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ScriptableConfigAttribute : Attribute;

/// <summary>The same, with the class named "Template" + the interface's name.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class TemplateConfigAttribute : Attribute;

/// <summary>The heading for this property and those after it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ConfigHeaderAttribute(string header) : Attribute
{
    public string Header { get; } = header;
}

/// <summary>The remote document can override the property: "App.AdFreeSeconds" sets <c>IAppConfig.AdFreeSeconds</c>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RemoteConfigValueAttribute : Attribute;

/// <summary>The property is not in the file; the hand-written half of the class supplies it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ImplementManuallyAttribute : Attribute;
