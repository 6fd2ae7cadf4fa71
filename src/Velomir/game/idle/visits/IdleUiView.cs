/*
 * Lays out the idle world's main screen; the empty view class gives the modal service a type to
 * close it by.
 */
namespace Velomir;

public sealed class IdleUiView : EngineView;

public static class IdleUiTemplate
{
    [Asset("IdleUi")]
    public static SceneObject IdleUi() => SceneObject.Ui("IdleUi")
        .Add(IdleButtons.Close(), IdleButtons.Buy(), IdlePanelTemplates.CollectAll(), CurrencyCounters.Coins(out _))
        .With(new IdleUiView());
}
