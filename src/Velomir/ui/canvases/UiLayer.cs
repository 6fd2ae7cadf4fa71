namespace Velomir;

/// <summary>What lies over what on the screen, whichever canvas it belongs to.</summary>
public static class UiLayer
{
    public const int Splash = -100;

    /// <summary>Everything that names no layer.</summary>
    public const int Hud = 0;

    /// <summary>Screens and popups, the one opened last on top.</summary>
    public const int Modal = 100;

    public const int ChallengeFade = 200;
    public const int FlyingCoins = 300;
    public const int ModalPopup = 400;
    public const int Foreground = 500;

    /// <summary>What the outside services show over the whole game.</summary>
    public const int Overlay = 600;

    /// <summary>Even, which leaves room for a dimmer behind each.</summary>
    public static int OrderOf(GameEntity modal) => modal.CreationIndex * 2;

    public static void Rank(this SortingGroup sorting, GameEntity modal)
    {
        sorting.Layer = modal.modalCategory.Value == ModalCategory.ModalPopup ? ModalPopup : Modal;
        sorting.Order = OrderOf(modal);
    }

    public static void RankBehind(this SortingGroup sorting, GameEntity modal)
    {
        sorting.Rank(modal);
        sorting.Order--;
    }
}
