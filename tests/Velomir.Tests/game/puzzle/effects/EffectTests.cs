/*
 * Checks short-lived visuals of the puzzle: pooled effects, the confetti with its fanfare, and the
 * jumping emoji. Time is advanced through TestGame, and the state is read before and after the
 * moment in question.
 */
namespace Velomir.Tests;

public sealed class EffectTests
{
    private const string OneCar = """
        #####
        .aaa#
        .aaa#
        #####
        """;

    [Fact]
    public void An_effect_ends_by_itself_and_its_view_starts_afresh_for_the_next()
    {
        using var game = TestGame.Start(OneCar);
        // The turn and the scale are unusual on purpose, so that any trace of them shows when the
        // view is used again.
        var first = game.Contexts.game.CreateEffect("RingEffect", Vector3.One, Quaternion.Euler(0, 0, 40), new Vector3(3));
        game.Frames();
        var view = first.view.Value.sceneObject;
        Assert.Equal(new Vector3(3), view.Transform.LocalScale);
        game.Until(() => !first.IsAlive, "the effect has ended");

        var second = game.Contexts.game.CreateEffect("RingEffect", Vector3.UnitX);
        game.Frames();

        var template = Assets.Require<Template>(cache: false, "RingEffect").Build().Transform;
        Assert.Same(view, second.view.Value.sceneObject);
        // The reused view must match a freshly built template in everything but its place, which
        // rules out the 40 degree turn and the scale of 3.
        Assert.Equal(template.LocalMatrix with { Translation = Vector3.UnitX }, view.Transform.LocalMatrix);

        // The link works the other way as well: an effect whose view is destroyed from outside
        // ends with it.
        view.Destroy();
        game.Frames();
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void The_confetti_and_the_fanfare_come_half_a_second_after_the_last_car()
    {
        using var game = TestGame.Start(OneCar);
        var confetti = Runtime.Stage.AllObjects.SelectMany(node => node.GetComponents<LevelConfettiView>()).Single();
        game.Push('a', Vector2Int.Left);
        game.Until(() => game.Contexts.game.isLevelComplete, "the car has left");

        game.Wait(0.4f);
        Assert.DoesNotContain("Win", game.SoundsPlayed);
        game.Wait(0.2f);

        // At 0.6 s the fanfare has played exactly once, and the cannons hold 30 particles apiece.
        Assert.Single(game.SoundsPlayed, "Win");
        Assert.All(confetti.Confettis, cannon => Assert.Equal(30, cannon.Count));
    }

    [Fact]
    public void A_jumping_emoji_rests_while_it_is_hidden_and_starts_from_the_ground_again()
    {
        using var game = TestGame.Start(OneCar);
        var emoji = Emojis.Success(200).Get(out SuccessEmojiView view);
        game.Contexts.game.gameCanvasEntity!.view.Value.sceneObject.Add(emoji);
        var face = view.Image.RectTransform;

        game.Wait(0.5f);
        emoji.SetActive(false);
        game.Wait(0.5f);
        // Half a second in hiding has not let the face fall, so its clock stands still while it is
        // inactive.
        Assert.True(face.AnchoredPosition.Y > view.JumpHeight / 2);

        emoji.SetActive(true);
        // No frame runs in between, so the reset has to happen on activation itself.
        Assert.Equal((Vector2.Zero, Quaternion.Identity), (face.AnchoredPosition, face.LocalRotation));
    }
}
