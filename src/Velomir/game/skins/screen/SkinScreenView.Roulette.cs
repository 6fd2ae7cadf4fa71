namespace Velomir;

public sealed partial class SkinScreenView
{
    private const int RouletteSteps = 10;
    private const float RouletteSeconds = 3;

    private Tween? _unlockTween;

    /// <summary>Lies over the whole screen and stops the pointer while the roulette runs.</summary>
    public required SceneObject Shield { get; init; }

    public required AudioClip TickSound { get; init; }

    /// <summary>Chance decides only which tiles light up on the way: the winner is the lowest in unlock order.</summary>
    private void UnlockRandomSkin(SkinUnlockType kind)
    {
        var tiles = _pages[_page].Tiles;
        var candidates = SkinService.GetLockedSkins(tiles.Keys, kind);
        if (candidates is not [var winner, ..])
        {
            CheckButtonState();
            return;
        }

        var lights = Array.ConvertAll(candidates, skin => tiles[skin.Id]);
        lights.Shuffle(RandomService.Game);
        var shown = -1;
        Shield.SetActive(true);
        _unlockTween = Tween.Value(0, RouletteSteps + 0.9f, lights.Length > 1 ? RouletteSeconds : 0, value => Light((int)value))
            .SetTarget(this)
            .OnComplete(() => Award(winner, tiles[winner.Id]))
            .OnKill(() => Shield.SetActive(false));

        void Light(int step)
        {
            if (step == shown)
                return;

            shown = step;
            var lit = step == RouletteSteps ? tiles[winner.Id] : lights[step % lights.Length];
            foreach (var tile in lights)
                tile.UnlockBorderActive = tile == lit;
            Contexts.audio.CreateAppAudio(TickSound).AddPitch(1 + 0.05f * step);
        }
    }

    private void Award(SkinData winner, SkinSelectionBase tile)
    {
        var game = Contexts.game;
        tile.LinkedEntity.isSkinUnlocked = true;
        tile.ApplySkin();
        tile.Celebrate();
        CheckButtonState();
        if (winner.UnlockType != SkinUnlockType.Money)
            return;

        game.ReplaceCurrency(game.currency.Value - game.GetEntityWithSkinCost(winner.Type)!.skinCost.Value);

        // The next draw is priced in the next frame. Until then the old price would let a quick tap overdraw the balance.
        UnlockRandomMoneyButton.UiElement.IsEnabled = false;
    }
}
