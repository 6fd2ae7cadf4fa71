/*
 * Runs the end of the fill and the player's choice. CheckUnlock is called when the bar stops:
 * short of full it reports completion at once, otherwise it makes the offer and waits for a
 * button. Winning or declining the skin leads through Withdraw, which reports completion after the
 * fade.
 */
namespace Velomir;

public abstract partial class SkinProgressBlock
{
    /// <summary>False from a press on either button until a video has come to nothing.</summary>
    protected bool IsChoosing
    {
        get;
        private set => field = Parts.GetSkinButton.IsInteractable = Parts.LoseSkinButton.IsInteractable = value;
    }

    protected abstract void Offer();

    protected abstract void OnDeclined();

    protected virtual void OnVideoAsked()
    {
    }

    /// <summary>Ends the last offer and takes back what it did: a pooled popup may be set up again in the middle of one.</summary>
    protected virtual void ClearOffer()
    {
    }

    protected virtual void Withdraw()
    {
        // Stops a reveal that is still fading in, which would otherwise pull against this fade.
        Parts.ShowOnComplete.KillTweens();
        Parts.ShowOnComplete.Fade(0, FadeSeconds).OnComplete(() =>
        {
            Parts.ShowOnComplete.SceneObject.SetActive(false);
            _onComplete?.Invoke();
        });
    }

    protected void RevealButtons()
    {
        Parts.ShowOnComplete.SceneObject.SetActive(true);
        Parts.ShowOnComplete.Fade(1, FadeSeconds);
    }

    private static void Swell(Transform part) => part.TweenScale(1.1f, 1).SetEase(Ease.OutElastic);

    private void CheckUnlock()
    {
        if (_new != Full)
        {
            _onComplete?.Invoke();
            return;
        }

        Contexts.audio.CreateGameAudio(Contexts.config.skin.SkinFull);
        Parts.Icon.Color = Contexts.config.skin.SkinProgressUnlockedIcon.BaseColor;
        IsChoosing = true;
        Swell(Parts.ImageGroup);
        Parts.ButtonLabel.Text = Texts.SkinProgressGetSkinButton(Texts[Target!.LocalizedName]);
        Offer();
        // The target becomes the previous skin before the player answers, so the next Setup looks
        // for another one and falls back on this one only if no other is locked.
        Game.ReplaceSkinProgressPreviousSkin(Target.Id);
        if (Game.hasSkinProgressCurrentSkin)
            Game.RemoveSkinProgressCurrentSkin();
    }

    private void GetSkin()
    {
        // Must come before the video is asked for. If that fails at once, OnVideo sets this to
        // true, and clearing it afterwards would leave both buttons dead.
        IsChoosing = false;
        AdService.Instance.ShowRewardedVideo("get_extra_skin", OnVideo, () => OnVideo(earned: false));
        OnVideoAsked();
    }

    private void OnVideo(bool earned)
    {
        if (earned)
            GetSkinConfirmed();
        else
            IsChoosing = true;
    }

    private void GetSkinConfirmed()
    {
        Game.EntityOf(Target!).isSkinUnlocked = true;
        Game.SelectSkin(Target!);
        Withdraw();
        Swell(Parts.ProgressText.Transform);
        Swell(Parts.Icon.Transform);
        Parts.Flare.SetActive(true);
        Parts.ProgressText.Text = Texts.SkinProgressUnlockedLabel;
    }

    private void LoseSkin()
    {
        IsChoosing = false;
        // Marks the skin as declined. It stays locked, and GetSkinData offers it again only when
        // no fresh skin is left.
        Game.EntityOf(Target!).isSkinUnlockable = true;
        Withdraw();
        OnDeclined();
    }
}
