namespace Velomir;

/// <summary>Takes the place of an ordinary level's views during a challenge.</summary>
public sealed class ChallengeGameUiView : GameUiView, IAnyLevelTypeListener
{
    protected override bool IsVisible => base.IsVisible && Contexts.game.IsChallengeLevel;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyLevelTypeListener(this);
    }

    public void OnAnyLevelType(GameEntity entity, string value) => UpdateVisible();
}

public sealed class CurrentChallengeView(UiLabel levelText) : LevelNumberView(levelText)
{
    protected override string Describe(int number) => Texts.ChallengeGameUiChallengeLevel(number.ToText());
}

/// <summary>Gives the challenge up, and goes back to the list.</summary>
public sealed class ChallengeCancelButton : Behaviour
{
    public required UiButtonBase Button { get; init; }

    protected override void OnEnable() => Button.AddClickListener(GiveUp);

    protected override void OnDisable() => Button.RemoveClickListener(GiveUp);

    private static void GiveUp(UiButtonBase button)
    {
        // Leaving a level that has ended would forfeit its popup, and a win's reward with it.
        var game = Contexts.sharedInstance.game;
        if (game.HasLevelEnded || game.hasStartLevel)
            return;

        var level = game.levelEntity;
        game.FailCurrentChallenge();
        button.ShowInterstitial("challenge_give_up", () =>
        {
            if (!game.IsStillPlaying(level))
                return;

            ChallengeScreenView.Open();
            LevelService.StartCurrentLevel();
        });
    }
}
