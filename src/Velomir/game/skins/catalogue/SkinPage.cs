namespace Velomir;

/// <summary>One page of the skin screen.</summary>
public sealed class SkinPage
{
    [Localized]
    public required string LocalizedName;

    public required string Type;
    public required Sprite PageIcon;
    public required SkinsOnPage Skins;
}

public sealed class SkinsOnPage
{
    /// <summary>The page's groups, each stored one below the <see cref="SkinUnlockType"/> that it stands for.</summary>
    public required int[] SkinUnlock;
}

public sealed class SkinPageList(IEnumerable<SkinPage> pages) : List<SkinPage>(pages)
{
    public int Length => Count;
}

/// <summary>The tile that shows the skins of one unlock kind.</summary>
public sealed class SkinScreenViewConfig
{
    public SkinUnlockType Type;
    public required Template _base;
}
