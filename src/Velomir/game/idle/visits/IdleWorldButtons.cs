namespace Velomir;

/// <summary>A button of the idle world's screen, whose animations come to rest a little after it appears.</summary>
public abstract class IdleWorldButton(UiButtonBase button, UiAnimation[] animations) : Behaviour
{
    private const float AttentionSeconds = 5;

    private Tween? _delayedStopAnimations;

    protected static GameContext Game => Contexts.sharedInstance.game;

    protected UiAnimation[] Animations => animations;

    protected override void OnWake() => button.AddClickListener(_ => OnClick());

    protected override void OnEnable() =>
        _delayedStopAnimations = Tween.DelayedCall(AttentionSeconds, animations.Stop).InRealTime();

    protected override void OnDisable() => _delayedStopAnimations?.Kill();

    protected abstract void OnClick();
}

/// <summary>Also answers the back key, which shuts an open build panel before it leaves.</summary>
public sealed class IdleWorldCloseButton(UiButtonBase button, UiAnimation[] animations) : IdleWorldButton(button, animations)
{
    private static List<Action> GoBackActions => Contexts.sharedInstance.app.goBackActions.Value;

    protected override void OnEnable()
    {
        base.OnEnable();
        GoBackActions.Add(GoBack);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GoBackActions.Remove(GoBack);
    }

    protected override void OnClick()
    {
        Game.DeselectIdleArea();
        Game.ReleaseIdleCamera();
        Game.CreateEntity().isIdleCloseWorld = true;
    }

    private void GoBack()
    {
        if (Game.hasIdleAreaSelected)
            Game.DeselectIdleArea();
        else
            OnClick();
    }
}

/// <summary>Opens the build panel of the very first area.</summary>
public sealed class IdleWorldBuyButton(UiButtonBase button, UiAnimation[] animations) : IdleWorldButton(button, animations)
{
    protected override void OnEnable()
    {
        Animations.Play();
        base.OnEnable();
    }

    protected override void OnClick() => Game.ReplaceIdleAreaSelected(0, 0);
}
