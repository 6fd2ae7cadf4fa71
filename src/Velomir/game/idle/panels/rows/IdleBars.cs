/*
 * Puts a progress bar on the screen as a text over a filled image: Build makes the node and the
 * IdleBar that drives it, and IdleBar turns two counts into text and fill.
 */
namespace Velomir;

/// <summary>A bar with a text across it.</summary>
public sealed record IdleBar(UiLabel Label, Image Fill)
{
    public void Show(string text, int reached, int goal)
    {
        Label.Text = text;
        // The float division in Share keeps the fraction, so 3 of 4 fills 0.75.
        Fill.FillAmount = IdleBars.Share(reached, goal);
    }

    public void ShowCount(int reached, int goal) => Show($"{reached.ToText()} / {goal.ToText()}", reached, goal);
}

public static class IdleBars
{
    /// <summary>A bar with nothing to reach is full.</summary>
    public static float Share(int reached, int goal) => goal == 0 ? 1 : (float)reached / goal;

    public static SceneObject Build(string name, Hue hue, out IdleBar bar)
    {
        var node = Controls.Bar(hue, out var fill)
            .High(52)
            .Add(IdlePanelTemplates.Lettering(name, 32, out var label).Fill(16, 5, 16, 8));
        bar = new IdleBar(label, fill);
        return node;
    }
}
