/*
 * Each new level puts up a visual through the base class; this class chooses its template, dresses
 * it and, once any spawn growth is over, keeps it breathing. Breathing is an endless tween that
 * scales whatever Visuals holds at that moment, so it has to be killed before the visual changes
 * and when the view goes.
 */
namespace Velomir;

/// <summary>A building: in its area's colour, under its trade's sign, and gently breathing.</summary>
public sealed partial class IdleBuildingView : IdleStructureView
{
    private Tween? _idleAnimation;

    /// <summary>The world height of its highest point at full size, whatever is animating it; 0 without a visual.</summary>
    public float MeasureTop()
    {
        if (Visuals is null)
            return 0;

        // The growth or a breath may have left the scale anywhere, so it is set to one for the
        // measurement and put back within the same call.
        var scale = Visuals.Transform.LocalScale;
        Visuals.Transform.LocalScale = Vector3.One;
        var top = Models.BoundsOf(SceneObject).Max.Y;
        Visuals.Transform.LocalScale = scale;
        return top;
    }

    public override void OnIdleStructureLevel(GameEntity entity, int value)
    {
        // Breathe looks up Visuals at each step, so a tween left running would start scaling the
        // new visual as soon as the base call sets it.
        _idleAnimation?.Kill();
        base.OnIdleStructureLevel(entity, value);
        UpdateHintVisible();
        // SpawnAnimation is null for the first level, which appears at once. Later levels wait for
        // the growth to end, since it scales the same visual.
        if (SpawnAnimation is null)
            PlayIdleAnimation();
        else
            SpawnAnimation.OnComplete(PlayIdleAnimation);
    }

    public void PlayIdleAnimation()
    {
        // The curves in Breathe give the motion its shape, so the tween itself runs linearly. With
        // endless loops only Kill ends it.
        _idleAnimation = Tween.Value(0, 1, Config.BuildingAnimationDuration, Breathe)
            .SetEase(Ease.Linear)
            .SetDelay(Config.IdleBuildingSpawnScaleDuration)
            .SetLoops(-1, LoopType.Yoyo);

        // Neighbours are not to breathe in step.
        _idleAnimation.Seek(RandomService.View.Float());
        _idleAnimation.Play();
    }

    protected override Template? GetTemplate(int level)
    {
        // Level 0 keeps its own template and higher ones go round from 1. With a maximum of 5,
        // level 5 gives 5, level 6 gives 1 and level 11 gives 1 again.
        if (level >= Config.MaxBuildingVisuals)
            level = (level - 1) % Config.MaxBuildingVisuals + 1;
        return Assets.Load<Template>(cache: true, FormattableString.Invariant($"Buildings/Building_{Math.Max(0, level)}"));
    }

    protected override void OnSpawn(SceneObject visual)
    {
        var place = LinkedEntity.idleBuilding;
        // Dress gets the entity's real level, not the one GetTemplate wrapped, so a repeated
        // template can still be told apart.
        visual.GetComponent<IdleBuildingAssetView>()?
            .Dress(Config, place.IslandIndex, place.AreaIndex, LinkedEntity.idleStructureLevel.Value);
    }

    /// <summary>
    /// The confetti callback is appended before the growth, so it bursts as the building starts to
    /// rise.
    /// </summary>
    protected override void AppendSpawnAnimation(Sequence sequence, SceneObject visual) => AppendGrowth(
        sequence.AppendCallback(() => Contexts.game.CreateEffect(IdleMarkers.ConfettiName, Transform.Position)), visual);

    protected override void OnDestroy()
    {
        StopHinting();
        _idleAnimation?.Kill();
        base.OnDestroy();
    }

    private void Breathe(float t)
    {
        // Height and width each have their own curve and range. A height from 1 to 1.2 with the
        // curve at 0.5 gives 1.1.
        var (tall, wide) = (Config.BuildingAnimationYScaleCurve.Evaluate(t), Config.BuildingAnimationXZScaleCurve.Evaluate(t));
        var y = float.Lerp(Config.BuildingAnimationYStartScale, Config.BuildingAnimationYEndScale, tall);
        var xz = float.Lerp(Config.BuildingAnimationXZStartScale, Config.BuildingAnimationXZEndScale, wide);
        Visuals?.Transform.LocalScale = new Vector3(xz, y, xz);
    }
}
