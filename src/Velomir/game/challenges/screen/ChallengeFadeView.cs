namespace Velomir;

/// <summary>Covers the change from the list to the challenge that was picked.</summary>
public sealed class ChallengeFadeView(Image image) : LevelFadeView(image);
