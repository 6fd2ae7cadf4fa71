namespace Velomir;

/// <summary>
/// Shows an object's public properties as values to edit and its public actions as buttons, each under its
/// <see cref="System.ComponentModel.CategoryAttribute"/>.
/// </summary>
public interface IDebugPanel
{
    /// <summary>Closing is to destroy the panel, and not only to hide it.</summary>
    bool UnloadOnClose { get; }

    void AddOptionContainer(object container);

    void HideDebugPanel();

    void DestroyDebugPanel();
}

/// <summary>What the panel's editor accepts for a number. The property itself takes any.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NumberRangeAttribute(int min, int max) : Attribute
{
    public int Min { get; } = min;

    public int Max { get; } = max;
}
