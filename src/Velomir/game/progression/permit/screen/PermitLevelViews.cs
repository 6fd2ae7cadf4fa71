namespace Velomir;

/// <summary>One row of the pass: the level's number between its two rewards.</summary>
public sealed class PermitRewardUiViewCell : Behaviour
{
    public const string AssetName = "ParkingPermitUIViewCell";
    public const float Height = 264;

    public required PermitRewardButtonView FreemiumView { get; init; }

    public required PermitRewardButtonView PremiumView { get; init; }

    public required PermitRewardLevelView LevelView { get; init; }

    public void Setup(Contexts contexts, GameEntity freemiumEntity, int index, GameEntity premiumEntity)
    {
        FreemiumView.Link(contexts, freemiumEntity, index);
        LevelView.Setup(contexts, index);
        PremiumView.Link(contexts, premiumEntity, index);
    }
}

public sealed class PermitRewardLevelView : Behaviour
{
    private Contexts _contexts = null!;
    private int _level;

    public required UiLabel LevelLabel { get; init; }

    public required Image Background { get; init; }

    public void Setup(Contexts contexts, int level)
    {
        (_contexts, _level) = (contexts, level);
        LevelLabel.Text = (level + 1).ToText();
        CheckStatus();
    }

    public void CheckStatus()
    {
        var colors = _contexts.config.velomir.ParkingPermitLevelColors;
        (Background.Color, LevelLabel.Color) = _contexts.game.tokenLevel.Value < _level
            ? (colors.LockedBackgroundColor, colors.LockedTextColor)
            : (colors.UnlockedBackgroundColor, colors.UnlockedTextColor);
    }
}

/// <summary>The tokens held against the cost of the next level, while there is one with a reward.</summary>
public sealed class ParkingPermitProgressView : Behaviour
{
    public required UiLabel ProgressLabel { get; init; }

    public required UiLabel LevelLabel { get; init; }

    public required Image ProgressImage { get; init; }

    public required UiParticles Confetti { get; init; }

    public void Setup(Contexts contexts)
    {
        var (texts, tokens, goal) = (contexts.app.localization.value, contexts.game.token.Value, PermitService.NextLevelCost);
        if (PermitService.IsFinished)
        {
            (ProgressLabel.Text, LevelLabel.Text) = (texts.ParkingPermitFinishedProgress, texts.ParkingPermitFinishedLevel);
            ProgressImage.FillAmount = 1;
            return;
        }

        ProgressLabel.Text = texts.ParkingPermitProgress(tokens.ToText(), goal.ToText());

        // Counted from 1, and one beyond the level reached.
        LevelLabel.Text = texts.ParkingPermitLevel((contexts.game.tokenLevel.Value + 2).ToText());
        ProgressImage.FillAmount = (float)tokens / goal;
    }

    public void Celebrate()
    {
        Confetti.Emit(110);
        RewardSounds.Play("Permit Level Up");
    }
}

/// <summary>The road between the tracks: lit as far as the level reached, where the player's car waits for the next.</summary>
/// <param name="lane">Grows from the lower edge of the first row, and carries the car at its tip.</param>
public sealed class PermitRoadView(RectTransform lane) : Behaviour
{
    private int _rows;

    public void Park(int level, int rows)
    {
        _rows = rows;
        lane.SizeDelta = SizeAt(level);
    }

    public Tween DriveTo(int level, float seconds) => lane.TweenSizeDelta(SizeAt(level), seconds).SetEase(Ease.InOutSine);

    private Vector2 SizeAt(int level) => lane.SizeDelta with { Y = Math.Min(level + 1, _rows) * PermitRewardUiViewCell.Height };
}
