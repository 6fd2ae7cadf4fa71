namespace Velomir;

/// <summary>For a game with challenges and an event whose levels follow each other at once.</summary>
public abstract class AbstractEventLevelProvider(Contexts contexts)
    : AbstractChallengeLevelProvider(contexts), IEventLevelProvider
{
    public abstract void CreateEventLevel(int level);

    public override void OnLevelComplete(int level)
    {
        if (!Game.IsEventLevel)
            base.OnLevelComplete(level);
        else if (Game.HasNextEventLevel)
            Game.CreateEntity().AddStartEventLevels(level + 1);
        else
            OpenDefaultCompletePopup(EventCompletePopup);
    }

    public override void OnLevelFailed(int level)
    {
        if (Game.IsEventLevel)
            OpenDefaultFailPopup(EventFailPopup);
        else
            base.OnLevelFailed(level);
    }
}
