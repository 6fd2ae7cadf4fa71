namespace Velomir;

public abstract class DailyRewardButtonBaseView : EngineView
{
    /// <summary>The button's day, from 0.</summary>
    public int DayOffset { get; set; }

    public abstract void Init();
}
