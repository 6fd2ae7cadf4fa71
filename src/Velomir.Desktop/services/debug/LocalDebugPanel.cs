/*
 * Collects option containers and shows them in a panel that F1 opens and closes. The panel is
 * built on the first press that needs it and afterwards only hidden and shown. Adding a container
 * destroys it, so that the next press builds one that includes the newcomer.
 */
namespace Velomir.Desktop;

/// <summary>F1 opens and closes it, once there is something for it to show.</summary>
public sealed class LocalDebugPanel : IDebugPanel
{
    private readonly List<object> _containers = [];
    private SceneObject? _panel;

    public bool UnloadOnClose => false;

    public void AddOptionContainer(object container)
    {
        // Containers are not removed, so the list is empty only once and a single key watcher is
        // made. A second would toggle the panel straight back.
        if (_containers.Count == 0)
            Runtime.Stage.Scenes.Persistent.Add(new SceneObject("DebugKey").With(new Hotkey(Toggle)));
        _containers.Add(container);
        DestroyDebugPanel();
    }

    public void HideDebugPanel() => _panel?.SetActive(false);

    public void DestroyDebugPanel()
    {
        _panel?.Destroy();
        _panel = null;
    }

    private void Toggle()
    {
        // A press before the app is initialized builds nothing.
        if (_panel is not null)
            _panel.SetActive(!_panel.ActiveSelf);
        else if (Contexts.sharedInstance.app.isAppInitialized)
            _panel = Runtime.Stage.Scenes.Persistent.Add(OptionsPanel.Build(_containers, HideDebugPanel));
    }

    private sealed class Hotkey(Action onPress) : Behaviour
    {
        protected override void OnUpdate()
        {
            if (Runtime.Input.TakePress(Key.F1))
                onPress();
        }
    }
}
