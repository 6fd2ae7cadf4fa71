namespace Velomir;

/// <summary>The bar in a level-complete popup that fills towards a skin, and the choice that it offers when it is full.</summary>
public abstract partial class SkinProgressBlock : Behaviour
{
    protected const int Full = 100;
    protected const float FadeSeconds = 0.5f;

    private Tween? _fillTween;
    private Action? _onComplete;
    private int _old;
    private int _new;

    public required SkinProgressParts Parts { get; init; }

    protected Contexts Contexts { get; private set; } = null!;

    protected GameContext Game => Contexts.game;

    protected Localization Texts => Contexts.app.localization.value;

    /// <summary>Null when no skin is left to win.</summary>
    protected SkinData? Target { get; private set; }

    /// <summary>Chooses the target, and stores the progress that <see cref="Show"/> will fill up to.</summary>
    public void Setup(Contexts contexts)
    {
        Contexts = contexts;
        _fillTween?.Kill();
        ClearOffer();
        (_old, _new) = (0, 0);
        Target = GetSkinData();
        SceneObject.SetActive(Target is not null);
        if (Target is null)
            return;

        var config = contexts.config.skin;
        Parts.Icon.Color = config.SkinProgressLockedIcon.BaseColor;
        Parts.Icon.Sprite = Parts.Colours.Sprite = Target.ProgressIconOverride ?? Target.Icon;
        Parts.ResetScales();
        Parts.GetSkinButton.RemoveAllClickListeners();
        Parts.GetSkinButton.AddClickListener(_ => GetSkin());
        Parts.LoseSkinButton.RemoveAllClickListeners();
        Parts.LoseSkinButton.AddClickListener(_ => LoseSkin());

        // A remote document may have put the bounds the wrong way round.
        var gain = RandomService.Game.Int(config.MinProgress, Math.Max(config.MinProgress, config.MaxProgress));
        _old = Game.skinProgress.Value;
        _new = (int)Math.Clamp((long)_old + gain, 0, Full);
        Prepare(Target, _new);
        ShowPercent(_old);
        Parts.Flare.SetActive(false);
    }

    /// <param name="onComplete">Runs once: after the fill or, if the bar is full, after the player's choice.</param>
    public void Show(float delay, Action onComplete)
    {
        _fillTween?.Kill(complete: true);
        _onComplete = onComplete;
        Parts.ShowOnComplete.Alpha = 0;
        Parts.ShowOnComplete.SceneObject.SetActive(false);
        _fillTween = Tween.Value(_old, _new, 1.5f, ShowPercent).SetDelay(delay).SetTarget(this).OnComplete(CheckUnlock);
    }

    protected static SkinData AnyOf(SkinData[] skins) => skins[Runtime.Random.Next(skins.Length)];

    /// <summary>Takes one of the locked skins that have never been declined. They come in unlock order.</summary>
    protected abstract SkinData Choose(SkinData[] fresh);

    /// <summary>Stores the new progress, and shows what else the view tells of the target.</summary>
    protected abstract void Prepare(SkinData target, int progress);

    private SkinData? GetSkinData()
    {
        if (Game.hasSkinProgressCurrentSkin && Locked(Game.skinProgressCurrentSkin.Value) is { } current)
            return current;

        var previous = Game.hasSkinProgressPreviousSkin ? Locked(Game.skinProgressPreviousSkin.Value) : null;
        var others = SkinService.GetLockedSkins(SkinUnlockType.Progress, skin => skin.skinData.Value != previous);
        var fresh = Array.FindAll(others, skin => !Game.EntityOf(skin).isSkinUnlockable);
        var target = fresh.Length > 0 ? Choose(fresh) : others.Length > 0 ? AnyOf(others) : previous;
        if (target is not null)
            Game.ReplaceSkinProgressCurrentSkin(target.Id);
        return target;
    }

    private SkinData? Locked(string id) =>
        Game.GetEntityWithSkinId(id) is { isSkinUnlocked: false } skin ? skin.skinData.Value : null;

    private void ShowPercent(float percent)
    {
        Parts.Fill.FillAmount = Parts.Colours.FillAmount = percent / Full;
        Parts.ProgressText.Text = Texts.SkinProgressProgressLabel(((int)MathF.Round(percent)).ToText());
    }
}
