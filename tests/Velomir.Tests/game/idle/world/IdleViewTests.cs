/*
 * Checks what the idle world puts before the player's eyes: buildings, decorations, island signs
 * and their assets. A purchase clears the selection, flies the camera to the structure, swaps the
 * visual there and then restores the selection, so the tests look at several moments along that
 * sequence. They hold on to views found before the purchase and compare the visuals under them
 * afterwards.
 */
namespace Velomir.Tests;

public sealed class IdleViewTests
{
    [Fact]
    public void A_bought_level_is_built_under_the_camera_and_the_area_is_then_selected_and_in_focus_again()
    {
        // Exactly the price of one level, so the hint shows before the purchase and has to vanish
        // after it.
        using var game = TestGame.StartOnIslands(coins: 30);
        var area = game.Until("Area-1-1").RequireComponent<IdleAreaView>();
        var (building, labelHeight) = (area.Buildings[0], area.WorldUiView.Transform.Position.Y);
        game.Tap(game.OnScreen(game.Area(0, 0)));
        game.Wait(1.2f);
        var focus = game.IdleCamera.Transform.Position;
        Assert.Equal((1, true), (building.HintView.Alpha, area.Animations[0].Active));

        game.Buy(game.Building(0, 0));
        game.Wait(0.8f);
        Assert.Null(game.SelectedArea);
        // The level is already bought at this point, but the old visual stands until the camera
        // has arrived. The sound waits with it.
        Assert.Equal(["Buildings/Building_0"], Standing(building));
        Assert.DoesNotContain("Idle Build", game.SoundsPlayed);
        Assert.Equal((0, false), (building.HintView.Alpha, area.Animations[0].Active));

        game.Wait(2.5f);
        Assert.Equal(["Buildings/Building_1"], Standing(building));
        Assert.Single(game.SoundsPlayed, "Idle Build");
        Assert.Equal((0, 0), game.SelectedArea);
        Assert.True(Vector3.Distance(focus, game.IdleCamera.Transform.Position) < 0.01f, "The camera left the selected area.");
        // The label has to clear the taller building, so it rises with the new level.
        Assert.True(area.WorldUiView.Transform.Position.Y > labelHeight + 1, "The label stayed where it was.");
    }

    [Fact]
    public void Two_levels_in_quick_succession_leave_one_visual_at_full_size_and_a_free_camera()
    {
        using var game = TestGame.StartOnIslands();
        var decoration = game.Until("Area-1-1").RequireComponent<IdleAreaView>().Decorations[0];

        game.Buy(game.Decoration(0, 0));
        game.Wait(0.5f);
        // Comes half a second after the first, while that one's visual and flight may still be in
        // progress.
        game.Buy(game.Decoration(0, 0));
        Assert.Single(decoration.SceneObject.Children, visual => visual.ActiveSelf);
        game.Wait(2);

        Assert.Equal("Decorations-1/Decoration_1_1_1_2", Assert.Single(decoration.SceneObject.Children).Name);
        // A growth animation cut short by the second purchase would leave pieces at a scale other
        // than one.
        Assert.All(decoration.Visuals!.Children, piece => Assert.Equal(Vector3.One, piece.Transform.LocalScale));
        Assert.False(game.Contexts.game.hasIdleCameraTargetPosition);
    }

    [Fact]
    public void A_sign_counts_the_levels_and_its_unlocking_plays_until_it_has_been_seen_to_the_end()
    {
        using var game = TestGame.StartOnIslands(completed: 24);
        var second = game.Contexts.game.GetEntityWithIdleIsland(1)!;
        var sign = game.Until("Islands/Island-2").GetComponentsInChildren<IdleIslandLevelUnlockView>().Single();
        // 24 completed levels put the player on level 25.
        Assert.Equal("Level 25/50", sign.LevelRequirementsText.Label.Text);
        Assert.True(game.Shows("Islands/Island-1") && game.Shows("IdleComingSoonSign"));

        game.CloseIdleWorld();
        game.Wait(3);
        // Leaving early must not count as having seen the opening, and must also drop the camera's
        // target.
        Assert.False(second.isIdleIslandUnlockSeen || game.Contexts.game.hasIdleCameraTargetPosition);

        game.OpenIdleWorld();
        game.Wait(4);
        Assert.True(second.isIdleIslandUnlockSeen);
        Assert.InRange(game.IdleCameraX, IslandPlan.Gate.X - 2, IslandPlan.Gate.X + 2);

        game.CloseIdleWorld();
        game.OpenIdleWorld();
        game.Wait(0.5f);
        // The opening was seen to its end on the last visit, so the camera is not sent there
        // again.
        Assert.False(game.Contexts.game.hasIdleCameraTargetPosition);
        Assert.False(game.Until("Islands/Island-1").Find("IdleLevelSign")!.ActiveSelf);
    }

    [Fact]
    public void Every_configured_level_has_an_icon_and_more_to_show_than_the_one_before()
    {
        using var game = TestGame.StartIdle();
        foreach (var structure in game.Contexts.game.GetGroup(GameMatcher.IdleStructureMaxLevel))
        {
            var (island, area, index) = IdlePlace.Of(structure);
            var kind = structure.hasIdleBuilding ? "Building" : structure.hasIdleDecoration ? "Decoration" : "IslandUpgrade";
            // Starts from zero for each structure, so the first level must have something to show,
            // too.
            var before = 0;
            for (var level = 1; level <= structure.idleStructureMaxLevel.Value; level++)
            {
                // Names count from one: level 2 of the second decoration in the first area is
                // "Decorations-1/Decoration_1_1_2_2".
                var name = $"{kind}s-{island + 1}/{kind}_{island + 1}_{area + 1}_{index + 1}_{level}";
                // Buildings are measured by the triangles of their mesh and the other kinds by the
                // child objects of their template.
                var size = structure.hasIdleBuilding
                    ? BuildingModel.Of(island, area, index, level).Mesh.TriangleCount
                    : Assets.Require<Template>(cache: false, name).Build().Children.Count;
                Assert.True(size > before, $"{name} adds nothing.");
                Assert.NotNull(Assets.Load<Sprite>(cache: false, name));
                before = size;
            }
        }

        // Names outside the known ranges must give null, not some substitute, or the checks above
        // would prove little.
        Assert.All(
            (string[])["Buildings/Building_6", "Buildings/Building_x", "Signs/Sign_5", "Decorations-1/Decoration_1_5_1_1"],
            name => Assert.Null(Assets.Load<Template>(cache: false, name)));
    }

    /// <summary>
    /// Leaves out inactive visuals and children that are not building visuals, such as helpers
    /// beside them.
    /// </summary>
    private static IEnumerable<string> Standing(IdleBuildingView building) => building.SceneObject.Children
        .Where(child => child.ActiveSelf && child.GetComponent<IdleBuildingAssetView>() is not null)
        .Select(child => child.Name);
}
