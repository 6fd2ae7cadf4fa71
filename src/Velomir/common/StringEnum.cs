namespace Velomir;

/// <summary>The base of enumerations whose members are constant texts.</summary>
public abstract class StringEnum
{
    public string Value = "";

    public static implicit operator string(StringEnum member) => member.Value;
}
