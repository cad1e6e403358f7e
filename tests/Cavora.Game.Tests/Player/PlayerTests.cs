/*
 * Runs small hand-written caves with a live player to check what kills him, what protects him, and
 * what finishing a level stores and shows. Each test builds its level with cave, which also gives
 * it empty preferences and turns the menu and editor screens into entries in _screens. step then
 * presses a direction and returns the game time at which the move began, and later checks are
 * timed from that value. Player.instance becomes null at death, so tests keep their own reference
 * before it.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class PlayerTests : IDisposable
{
    private static readonly AnimatorController ANIMATION = new("player",
        new[] { "dead", "squash", "door" }.Select(t => new AnimatorControllerParameter(t, AnimatorControllerParameterType.Trigger))
            .Append(new AnimatorControllerParameter("idle", AnimatorControllerParameterType.Bool))
            .Append(new AnimatorControllerParameter("direction", AnimatorControllerParameterType.Int)).ToArray(),
        [new AnimatorState("stand", [])]);

    private Cave? _cave;
    private readonly List<string> _screens = new();

    private Cave cave(string[] rowsTopFirst, int level = -1, Action? setup = null)
    {
        _cave?.Dispose();
        _screens.Clear();
        // The store is swapped on each call, so nothing saved by an earlier cave counts. A test
        // must therefore set its stored best after calling cave, not before.
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        _cave = new Cave(MapString.fromRows(rowsTopFirst), rowsTopFirst[0].Length, level, setup: () =>
        {
            Player.instance!.animator.runtimeAnimatorController = ANIMATION;
            setup?.Invoke();
        });
        SceneManager.Register("menu", () => _screens.Add("menu"));
        SceneManager.Register("editor", () => _screens.Add("editor"));
        return _cave;
    }

    public void Dispose() => _cave?.Dispose();

    private static Player player => Player.instance!;

    /// <summary>Holds a direction on the pads until the player has started one step; gives the step's game time.</summary>
    private static int step(Cave c, EDirection direction)
    {
        var recorder = ModeManager.instance!.saveReplay;
        // The recording grows when a step starts, so its length tells when to release the button.
        // Releasing it then keeps the player from walking on into a second step.
        var before = recorder.events.Length;
        Controls.instance!.buttonDown(direction);
        Assert.True(c.host.RunUntil(() => recorder.events.Length > before, 100));
        Controls.instance.buttonUp(direction);
        // The recording holds the wait before each step as a number followed by a letter, so the
        // sum of the numbers is the time of the latest step: 400R260R would give 660.
        return System.Text.RegularExpressions.Regex.Matches(recorder.events, "[0-9]+").Sum(m => int.Parse(m.Value));
    }

    /// <summary>An enemy's step: it asks the tile ahead and moves in if let.</summary>
    private static bool walk(Crawler enemy, EDirection direction)
    {
        // The tile decides first, and entering the player's tile is what kills him. After a
        // refusal the enemy must stay where it is.
        if (!enemy.tile!.getNextTile(direction).tryMoveHere(enemy, direction)) return false;
        enemy.step(direction);
        return true;
    }

    /// <summary>
    /// The protection lasts 280 ms from the catch, a step of 260 ms plus 20: 250 ms falls inside it
    /// and 300 ms outside.
    /// </summary>
    [Theory]
    [InlineData(250, false)]
    [InlineData(300, true)]
    public void An_enemy_cannot_kill_the_player_for_a_step_and_20_ms_after_he_took_something(int after, bool dies)
    {
        var c = cave(["530"]);
        var enemy = Crawler.place(3, 1);
        // By 1000 ms the protection at the start of the level has run out, so only the catch can
        // still save the player.
        c.runUntil(1000);
        var caught = step(c, EDirection.right);
        Assert.Equal(caught, player.timeLastElementCatch);
        Assert.Equal(1, Counter.getNumDiamonds());

        c.runUntil(caught + after);
        Assert.Equal(dies, walk(enemy, EDirection.left));
        Assert.Equal(dies, Player.instance is null);
        Assert.Equal(dies ? enemy : null, c.at(2, 1) as Crawler);
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(300, true)]
    public void The_first_280_ms_of_a_level_are_safe(int at, bool dies)
    {
        var c = cave(["50"]);
        var enemy = Crawler.place(2, 1);
        c.runUntil(at);
        Assert.Equal(dies, walk(enemy, EDirection.left));
        Assert.Equal(dies, Player.instance is null);
    }

    [Fact]
    public void A_rock_squashes_the_player_only_after_a_free_fall()
    {
        // Rows are listed top first and y counts up from 1, so the rock starts at (1, 3), falls
        // through the empty (1, 2) and hits the player at (1, 1).
        var c = cave(["40", "00", "50"]);
        var dying = player;
        GameButtonsController.instance!.takeDynamite();
        c.run(1000);
        Assert.Equal(0, GameButtonsController.instance.dynamiteCount); // a death empties the inventory
        Assert.Null(Player.instance);
        Assert.True(dying.animator.GetTrigger("squash"));
        Assert.False(dying.animator.GetTrigger("dead"));
        Assert.IsType<Rock>(c.at(1, 1));
        Assert.Single(EngineObject.FindObjectsOfType<RestartMenu>());

        // Here the rock rests on the player from the start, with no free tile to fall through, so
        // both are still in place after 2000 ms.
        var d = cave(["40", "50"]);
        d.run(2000);
        Assert.NotNull(Player.instance);
        Assert.IsType<Rock>(d.at(1, 2));
    }

    [Fact]
    public void The_players_picture_and_animation_are_on_its_Graphics_child_and_stay_after_death()
    {
        var c = cave(["40", "00", "50"]);
        var body = player.gameObject;
        var graphics = player.spriteRenderer.gameObject;
        Assert.Equal("Graphics", graphics.name);
        Assert.Same(body.transform, graphics.transform.parent);
        Assert.Null(body.GetComponent<SpriteRenderer>());
        Assert.Same(graphics, player.animator.gameObject);

        c.run(1000);
        // Death strips the body of the components that make it a player, while PlayerControl and
        // the Graphics child outlive it.
        Assert.Null(body.GetComponent<Player>());
        Assert.Null(body.GetComponent<Movable>());
        Assert.Null(body.GetComponent<PlayerEnemyIA>());
        Assert.NotNull(body.GetComponent<PlayerControl>());
        Assert.True(graphics.IsAlive);
    }

    [Fact]
    public void A_diamond_falling_onto_the_player_is_collected()
    {
        var c = cave(["30", "00", "50"]);
        c.run(1000);
        Assert.NotNull(Player.instance);
        Assert.Equal(1, Counter.getNumDiamonds());
        Assert.Null(c.at(1, 2));
    }

    [Fact]
    public void A_blast_kills_a_player_that_can_move_but_not_one_on_the_door()
    {
        var c = cave(["5600"]);
        c.runUntil(500);
        step(c, EDirection.right);
        c.run(300);
        var finishing = player;
        finishing.explode();
        Assert.False(finishing._isDead);

        var d = cave(["50"]);
        d.run(100);
        var dying = player;
        dying.explode();
        // The second blast must change nothing: a repeated death would show up below as another
        // RestartMenu.
        dying.explode();
        Assert.True(dying._isDead);
        Assert.True(dying.animator.GetTrigger("dead"));
        Assert.Single(EngineObject.FindObjectsOfType<RestartMenu>());
    }

    [Fact]
    public void Walking_into_the_open_door_stores_the_best_and_the_replay_2700_ms_after_standing_on_it()
    {
        var c = cave(["5336"], level: 3);
        c.runUntil(400);
        step(c, EDirection.right);
        step(c, EDirection.right);
        var entered = step(c, EDirection.right);
        var finishing = player;

        // The step takes 260 ms, so at 250 the player is still moving, and at 275 he stands on the
        // door and has lost his Movable.
        c.runUntil(entered + 250);
        Assert.True(finishing.movable.isMoving);
        c.runUntil(entered + 275);
        Assert.False(EngineObject.Exists(finishing.movable));
        Assert.Equal(new Vector3(4, 1, finishing.transform.position.z), finishing.transform.position);
        Assert.True(finishing.animator.GetTrigger("door"));

        // 2680 ms after arrival is 20 ms short of the 2700, so nothing is stored yet; the result
        // must then appear almost at once.
        c.runUntil(entered + 260 + 2680);
        Assert.Equal(0, Dat.getMapDiamonds(3));
        Assert.False(SceneManager.isLoadPending);
        Assert.True(c.host.RunUntil(() => Dat.getMapDiamonds(3) == 2, 2));
        Assert.Equal(2, Dat.getWorldDiamonds(0));
        Assert.Matches("^[0-9]+R[0-9]+R[0-9]+R$", PlayerPrefs.GetString("RECORD_3"));
        c.host.RunFrame();
        Assert.Equal(new[] { "menu" }, _screens);
    }

    [Fact]
    public void A_map_from_the_editor_goes_back_to_the_editor_and_stores_no_result()
    {
        // cave uses level -1 by default, which stands for a map from the editor: the replay is
        // still stored under that number, but no diamond result is.
        var c = cave(["536"]);
        c.runUntil(400);
        step(c, EDirection.right);
        step(c, EDirection.right);
        Assert.True(c.host.RunUntil(() => _screens.Count > 0, 300));
        Assert.Equal(new[] { "editor" }, _screens);
        Assert.False(PlayerPrefs.HasKey("DIAMONDS_MAP_-1"));
        Assert.True(PlayerPrefs.HasKey("RECORD_-1"));
    }

    /// <summary>
    /// The finished attempt is also kept as the level's best run when it raised the best, or when none is kept yet;
    /// an attempt that only equals the best leaves the kept best run alone.
    /// </summary>
    [Theory]
    [InlineData(0, null, true)]
    [InlineData(1, "1R", true)]
    [InlineData(2, "1R", false)]
    [InlineData(2, null, true)]
    public void A_finish_that_raises_the_best_keeps_its_run_as_the_best_run(int storedBest, string? keptBestRun, bool replaced)
    {
        var c = cave(["5336"], 3);
        // The run collects 2 diamonds, so a stored 0 or 1 is beaten and a stored 2 only equalled;
        // an equal run is kept only where no best run exists.
        PlayerPrefs.SetInt("DIAMONDS_MAP_3", storedBest);
        if (keptBestRun is not null) PlayerPrefs.SetString(SaveReplay.BEST_RECORD + 3, keptBestRun);
        c.runUntil(400);
        step(c, EDirection.right);
        step(c, EDirection.right);
        step(c, EDirection.right);

        Assert.True(c.host.RunUntil(() => _screens.Count > 0, 600));
        var last = PlayerPrefs.GetString("RECORD_3");
        Assert.Matches("^[0-9]+R[0-9]+R[0-9]+R$", last);
        Assert.Equal(replaced ? last : keptBestRun, PlayerPrefs.GetString(SaveReplay.BEST_RECORD + 3));
        Assert.False(PlayerPrefs.HasKey(SaveReplay.BEST_RECORD + -1));
    }

    /// <summary>The banner comes up as the player stands on the door, long before the result is stored.</summary>
    [Theory]
    [InlineData(3, 0, "Cave 3 cleared", true)]
    [InlineData(3, 2, "Cave 3 cleared", false)]
    [InlineData(-1, 0, "Cave cleared", false)]
    public void Standing_on_the_door_shows_the_cleared_banner_with_the_diamonds_and_a_new_best(int level, int storedBest, string title, bool newBest)
    {
        var c = cave(["5336"], level);
        if (level > 0) PlayerPrefs.SetInt("DIAMONDS_MAP_" + level, storedBest);
        c.runUntil(400);
        step(c, EDirection.right);
        step(c, EDirection.right);
        var entered = step(c, EDirection.right);
        // This is past the 260 ms step but well before the 2700 ms wait, so the banner compares 2
        // diamonds with the old best: 0 is beaten, 2 is not.
        c.runUntil(entered + 300);

        var banner = FinishBanner.instance!;
        Assert.Equal(title, banner.title!.text);
        Assert.Equal("2 of 2", banner.count!.text);
        Assert.Equal(newBest, banner.best!.gameObject.activeSelf);
        Assert.Equal("New best!", banner.best.text);
        if (level < 0) return;
        Assert.Equal(storedBest, Dat.getMapDiamonds(level));
        Assert.True(c.host.RunUntil(() => Dat.getMapDiamonds(level) == 2, 300));
    }

    [Fact]
    public void C_while_the_banner_stands_copies_the_finished_run_as_the_level_stores_it()
    {
        var c = cave(["5336"], 3);
        c.runUntil(400);
        step(c, EDirection.right);
        step(c, EDirection.right);
        var entered = step(c, EDirection.right);
        c.runUntil(entered + 300);
        InputEvents.KeyDown(KeyCode.C);
        c.host.RunFrame();
        InputEvents.KeyUp(KeyCode.C);
        c.host.RunFrame();

        // The confirmation stands under the banner, not over the cave's name.
        Assert.Equal(ShareTexts.runCopied, Notice.instance!.shown);
        var banner = FinishBanner.instance!.panel!.screenRect;
        Assert.True(Notice.instance.panel!.rectTransform.screenRect.yMax < banner.yMin);
        // RECORD_3 is written only when the level ends, so the comparison waits for the menu.
        // Equality then shows that the text copied earlier already held the final run.
        Assert.True(c.host.RunUntil(() => _screens.Contains("menu"), 300));
        var run = RunText.read(Application.clipboard.GetText(), out var problem);
        Assert.True(run is not null, problem);
        Assert.Equal(new RunText(3, MapString.fromRows(["5336"]), PlayerPrefs.GetString("RECORD_3")), run);
    }
}
