namespace NovaRaid.Platform.Objects;

/// <summary>The tag every object carries until a builder gives it another.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
}
