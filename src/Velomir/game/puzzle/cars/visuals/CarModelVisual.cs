namespace Velomir;

/// <summary>The parts of a car's model that the game moves or colours. <see cref="CarRig"/> puts them together.</summary>
public sealed class CarModelVisual : Behaviour
{
    private const float EmojiPopDuration = 0.1f;
    private const int EmojiDraws = 10;

    public required MeshRenderer MeshRenderer { get; init; }

    public required BoxCollider BoxCollider { get; init; }

    public required bool Colorize { get; init; }

    public required ParticleSystem HitParticleSystem { get; init; }

    public required Transform WheelsTransform { get; init; }

    public required SpriteRenderer SpriteRenderer { get; init; }

    public required Sprite[] FailEmojis { get; init; }

    public required Sprite[] WinEmojis { get; init; }

    public required Transform Arm { get; init; }

    public required Transform Emoji { get; init; }

    public CustomSkinVisual? CustomSkinVisual { get; set; }

    public void SetColor(Color color)
    {
        if (!Colorize)
            return;

        MeshRenderer.Paint = color;
        CustomSkinVisual?.SetColor(color);
    }

    public void SetCollider(Vector3 size, Vector3 center)
    {
        BoxCollider.Size = size;
        BoxCollider.Center = center;
    }

    /// <summary>Hands the wheels to the car's view, so that they stay on the ground while the body rocks.</summary>
    public void SetWheels()
    {
        WheelsTransform.SceneObject.SetParent(SceneObject.Parent!.Parent, keepWorldPlacement: false);
        WheelsTransform.LocalScale *= Transform.LocalScale;
    }

    public void ShowEmoji(Vector3 cameraPosition, bool isFail)
    {
        SpriteRenderer.Sprite = (isFail ? FailEmojis : WinEmojis).GetAtIndexWrapped(Runtime.Random.Next(EmojiDraws));
        Emoji.LookAt(cameraPosition, Vector3.UnitY);
        Emoji.SceneObject.SetActive(true);
        Emoji.TweenScale(1, EmojiPopDuration).SetEase(Ease.OutBack);
    }

    public void HideEmoji() => Emoji.TweenScale(0, EmojiPopDuration).SetEase(Ease.InBack);

    protected override void OnWake()
    {
        Arm.SceneObject.SetActive(false);
        Emoji.SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => WheelsTransform.SceneObject.Destroy();
}

/// <summary>Further parts of a model that take the car's colour.</summary>
public sealed class CustomSkinVisual(params MeshRenderer[] skinMeshRenderers) : Behaviour
{
    public void SetColor(Color color)
    {
        foreach (var renderer in skinMeshRenderers)
            renderer.Paint = color;
    }
}

/// <summary>On the root of a trail's template: the trail starts at the car's tail, however long the car is.</summary>
public sealed class CarTail : Behaviour;
