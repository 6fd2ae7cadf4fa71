/*
 * Builds the small scene objects that draw the player's eye in the idle world, and holds the two
 * behaviours that go with them. The sign and confetti methods are assets found by name, while the
 * hint, label and arrow are built directly by the island templates. Private helpers share the
 * work: Sign makes the board, InWorld scales a canvas from pixels to world units, and Facing turns
 * it to the camera. Out parameters hand back the part that a view must control later, such as the
 * hint's canvas group or the arrow's animation.
 */
namespace Velomir;

/// <summary>What speaks to the player from within the idle world: signs, hints and confetti.</summary>
public static class IdleMarkers
{
    public const string ConfettiName = "IdleUpgradeBuildingConfetti";

    /// <summary>
    /// The label is built while the arguments of Sign are evaluated, so its text is already
    /// assigned when the view at the end of the chain takes it.
    /// </summary>
    [Asset("IdleLevelSign")]
    public static SceneObject LevelSign() => Sign(Tones.Blue, Labels.World("Levels", 4.8f, out var text))
        .Add(Models.Of("Padlock", Crossings.Padlock).Placed(0, 4, 0.3f).Turned(20, 0, 0).With(new Bob(0.08f, 5)))
        .With(new IdleIslandLevelUnlockView { LevelRequirementsText = text });

    /// <summary>
    /// Carries the plain unlock view, which has no progress text. IdleIslandView leaves it unlinked
    /// when there is no next island. The canvas of 400 by 130 is scaled by 4.8 / 400 = 0.012, so it
    /// is about 1.56 units high.
    /// </summary>
    [Asset("IdleComingSoonSign")]
    public static SceneObject ComingSoonSign() =>
        Sign(Tones.Purple, InWorld(4.8f, 400, 130, Text(Localization.KeyIdleIslandUnlockComingSoon, 50)))
            .With(new IdleIslandUnlockView());

    /// <summary>
    /// Two bursts go off together when the effect is shown: 110 pieces of paper, which fall under
    /// gravity, and 22 puffs of dust, which drag slows down. The paper starts from the settings of
    /// the level confetti and changes four of them.
    /// </summary>
    [Asset(ConfettiName)]
    public static SceneObject Confetti()
    {
        var paper = LevelConfetti.Paper() with
        {
            Size = new Interval(0.24f, 0.4f),
            Speed = new Interval(18, 48),
            Spread = 36,
            Gravity = new Vector3(0, -9, 0),
        };
        // Puffs live for 0.9 seconds at most, well within the effect's 2.6. Each swells from 0.6
        // of its size to full size in the first quarter of its life, then shrinks to a tenth.
        var dust = new ParticleSettings
        {
            Sprites = [Pictures.Sprite("world/puff")],
            Lifetime = new Interval(0.5f, 0.9f),
            Size = new Interval(1.6f, 2.8f),
            Speed = new Interval(3, 9),
            Spread = 90,
            Area = new Vector3(6.5f, 1, 4),
            Drag = 4,
            SizeOverLife = new Curve((0, 0.6f), (0.25f, 1), (1, 0.1f)),
        };
        return new SceneObject(ConfettiName)
            .With(new ParticleSystem(dust) { IsLocal = true, IsOnTop = true, BurstWhenShown = 22 })
            .With(new ParticleSystem(paper) { IsLocal = true, IsOnTop = true, BurstWhenShown = 110 })
            .With(new IdleEffect { Duration = 2.6f });
    }

    /// <summary>
    /// Starts fully transparent; the building's view fades it through the group that is handed out.
    /// The scale is 6.2 / 440, about 0.014, which makes the 130 pixels of height about 1.83 units.
    /// </summary>
    public static SceneObject BuildHint(out CanvasGroup group) => Facing(InWorld(
        6.2f,
        440,
        130,
        Pictures.Stretched(Hue.Green.Of("ui/button")).Named("BuildHint")
            .With(new CanvasGroup { Alpha = 0 }, out group)
            .Add(Text(Localization.KeyIdleStructureBuildHint, 58, Hue.Green).Fill(30, 14, 30, 30))));

    public static SceneObject AreaLabel() => Facing(Assets.Require<Template>(cache: true, "IdleAreaWorldUi").Build());

    /// <summary>Points up, and hops beside a building that can grow.</summary>
    public static SceneObject Arrow(out UiAnimation animation)
    {
        // Starts disabled, so the arrow stays unseen until Hop starts.
        var picture = new SpriteRenderer
        {
            Sprite = Pictures.Sprite("icons/upgrade"),
            Width = 1.9f,
            Pivot = Anchor.Bottom,
            FacesCamera = true,
            IsOnTop = true,
            Enabled = false,
        };
        // The hop overwrites the local position of the inner object. The outer one is there to be
        // placed, so that the arrow hops around the place its caller gives it.
        return new SceneObject("Upgrade").Add(new SceneObject("Arrow").With(picture).With(animation = new Hop(picture)));
    }

    /// <summary>
    /// Turned by the camera's yaw alone, so the board faces the view but stays upright; the text in
    /// front of it leans back by 30 degrees.
    /// </summary>
    private static SceneObject Sign(Color board, SceneObject text) => new SceneObject("Sign")
        .Turned(0, IdleScene.CameraAngles.Y, 0)
        .Add(Models.Of("Hoarding", Crossings.Hoarding, board), text.Placed(0, 3.1f, -0.5f).Turned(30, 0, 0));

    private static SceneObject Text(string key, float size, Hue? hue = null) => Labels.Localized(UiLabelStyle.PopupCopy, key)
        .Styled(Fonts.Outlined(hue?.Ink ?? Palettes.Ink), size, Color.White);

    /// <param name="span">Its width in world units.</param>
    private static SceneObject InWorld(float span, float width, float height, SceneObject content) =>
        SceneObject.Ui("Canvas", content).Size(width, height).Scaled(span / width).With(new Canvas { IsInWorld = true });

    /// <summary>
    /// Takes both camera angles, so the canvas lies parallel to the picture and its text is not
    /// foreshortened. It holds only under parents that are not turned themselves.
    /// </summary>
    private static SceneObject Facing(SceneObject canvas) => canvas.Turned(IdleScene.CameraAngles.X, IdleScene.CameraAngles.Y, 0);

    /// <summary>Effects are drawn in every scene, so this one must not outlast the visit.</summary>
    private sealed class IdleEffect : EffectView, IAnyIdleWorldRemovedListener
    {
        public override void Link(Contexts contexts, GameEntity entity)
        {
            base.Link(contexts, entity);
            entity.AddAnyIdleWorldRemovedListener(this);
        }

        /// <summary>
        /// Marks the effect's own entity, whichever entity the event names.
        /// </summary>
        public void OnAnyIdleWorldRemoved(GameEntity entity) => LinkedEntity.isDestroyed = true;
    }

    /// <summary>
    /// Shows the arrow and moves it up by 0.9 units and back, 0.45 seconds each way, until it is
    /// stopped.
    /// </summary>
    private sealed class Hop(SpriteRenderer picture) : UiAnimation
    {
        private Tween? _tween;

        protected override void StartAnimation()
        {
            picture.Enabled = true;
            // A killed tween leaves the arrow wherever it was, so each start goes back to the
            // bottom first.
            Transform.LocalPosition = Vector3.Zero;
            _tween = Transform.TweenLocalPosition(new Vector3(0, 0.9f, 0), 0.45f).SetLoops(-1, LoopType.Yoyo);
        }

        protected override void StopAnimation()
        {
            picture.Enabled = false;
            _tween?.Kill();
        }
    }
}
