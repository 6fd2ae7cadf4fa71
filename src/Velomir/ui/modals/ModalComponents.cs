namespace Velomir;

/// <summary>Each category is a stack of its own: a popup never suspends a screen.</summary>
public enum ModalCategory
{
    Screen,
    Popup,
    ModalPopup,
}

public enum ModalState
{
    Show,
    Hide,
    Suspend,
    Resume,
}

[Game]
public sealed class ModalComponent : IComponent;

[Game]
public sealed class ModalCategoryComponent : IComponent { public ModalCategory Value; }

[Game]
public sealed class ModalStateComponent : IComponent { public ModalState Value; }

[Game, Event(Target.Self), Event(Target.Self, Change.Removed)]
public sealed class TopModalComponent : IComponent;

/// <summary>The open modals of all categories, in the order in which they last came on top.</summary>
[Game, Unique]
public sealed class ModalHistoryComponent : IComponent { public required List<GameEntity> Value; }

[Game, Unique]
public sealed class ScrollLockComponent : IComponent;

/// <summary>From bottom to top. The list is changed in place, and replaced with itself to announce that.</summary>
[App, Event(Target.Any)]
public sealed class ModalStackComponent : IComponent
{
    [PrimaryIndex] public ModalCategory Category;
    public required List<GameEntity> Value;
}
