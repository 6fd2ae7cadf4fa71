/*
 * Passes a won event level to the shared fade to the next one, numbered from 1, and picks the
 * event's fail popup; other levels end in the game's own popups.
 */
using Velomir;

namespace Ostrum;

/// <summary>For a game with an event and no challenges.</summary>
public abstract class AbstractEventLevelProvider(Contexts contexts) : AbstractDefaultLevelProvider(contexts), IEventLevelProvider
{
    public abstract void CreateEventLevel(int level);

    public override void OnLevelComplete(int level)
    {
        if (Game.IsEventLevel)
            CompleteEventLevel(level, shownLevel: level + 1);
        else
            base.OnLevelComplete(level);
    }

    public override void OnLevelFailed(int level) =>
        OpenDefaultFailPopup(Game.IsEventLevel ? EventFailPopup : GameName + " LevelFailPopup");
}
