namespace Velomir;

public sealed class IdleUiView : EngineView;

public static class IdleUiTemplate
{
    [Asset("IdleUi")]
    public static SceneObject IdleUi() =>
        SceneObject.Ui("IdleUi", IdleButtons.Close(), IdleButtons.Buy(), CurrencyCounters.Coins(out _)).With(new IdleUiView());
}
