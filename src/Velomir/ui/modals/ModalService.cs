namespace Velomir;

public sealed class InitializeModalServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => ModalService.Instance = new ModalService(contexts);
}

/// <summary>Finds and closes open modals. One counts as open from its creation until it is marked destroyed.</summary>
public sealed class ModalService(Contexts contexts)
{
    private readonly Group<GameEntity> _open = contexts.game.GetGroup(GameMatcher.ModalCategory.NoneOf(GameMatcher.Destroyed));
    private readonly List<GameEntity> _buffer = [];

    public static ModalService Instance { get; internal set; } = null!;

    public bool HasAnyModalUi() => _open.Count > 0;

    public void CloseAllModals(ModalCategory category)
    {
        foreach (var modal in _open.GetEntities(_buffer))
        {
            if (modal.modalCategory.Value == category)
                modal.isDestroyed = true;
        }
    }

    public void CloseAllScreens() => CloseAllModals(ModalCategory.Screen);

    /// <summary>Modal popups stay open.</summary>
    public void CloseAllPopups() => CloseAllModals(ModalCategory.Popup);

    /// <summary>A modal whose view is a <typeparamref name="T"/>. One that has no view yet is never found.</summary>
    public GameEntity? GetModalEntity<T>(ModalCategory? category = null)
    {
        foreach (var modal in _open.GetEntities(_buffer))
        {
            if (modal is { hasView: true, view.Value: T } && (category is null || modal.modalCategory.Value == category))
                return modal;
        }

        return null;
    }

    public GameEntity? GetScreenEntity<T>() => GetModalEntity<T>(ModalCategory.Screen);

    public GameEntity? GetPopupEntity<T>() => GetModalEntity<T>(ModalCategory.Popup);

    public bool HasModal<T>(ModalCategory? category = null) => GetModalEntity<T>(category) is not null;

    public bool HasScreen<T>() => HasModal<T>(ModalCategory.Screen);

    public bool HasPopup<T>() => HasModal<T>(ModalCategory.Popup);

    public void CloseModal<T>() => GetModalEntity<T>()?.isDestroyed = true;
}
