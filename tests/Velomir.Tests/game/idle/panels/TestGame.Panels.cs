namespace Velomir.Tests;

public sealed partial class TestGame
{
    public void OpenBuildPanel()
    {
        Tap("IdleBuyButton");
        Wait(1.1f);
    }

    public void BuyFromPanel()
    {
        Tap("BuyButton");
        AwaitBuildPanel();
    }

    public void WatchFromPanel()
    {
        PlayVideo("VideoButton", AdOutcome.Watched);
        AwaitBuildPanel();
    }

    /// <summary>The texts that the player can read on that object, once it is shown.</summary>
    public string[] TextsOf(string name) =>
    [
        .. Until(name).GetComponentsInChildren<TextLabel>()
            .Where(label => Visibility.IsShown(label.SceneObject))
            .Select(label => label.Text),
    ];

    /// <summary>The panel makes way while the camera shows what was bought.</summary>
    private void AwaitBuildPanel()
    {
        Frames(3);
        Until(() => Contexts.game.hasIdleAreaSelected, "the build panel is back");
        Wait(0.6f);
    }
}
