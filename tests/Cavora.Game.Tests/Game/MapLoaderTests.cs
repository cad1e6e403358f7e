/*
 * Builds small caves from map strings and checks what MapLoader makes of them: the grid, floor and
 * elements, teleport links, the player's place, and how a level starts and restarts. Most tests go
 * through load, which creates a Cave without starting it and keeps it in _cave for Dispose. The
 * results are then read from static state such as Map.map, MapLoader.instance, Player.instance and
 * Cave.clock, so a cave has to exist before a test looks at them. The seed test is the exception,
 * as it sets only Util.CURRENT_MAP.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class MapLoaderTests : IDisposable
{
    private Cave? _cave;

    /// <summary>
    /// Storing the cave in _cave lets Dispose release it even when an assertion fails. A second
    /// call overwrites the field without disposing the earlier cave, so a test that loads
    /// repeatedly must dispose each one itself.
    /// </summary>
    private Cave load(string mapString, int level = -1) => _cave = new Cave(mapString, 1, level, start: false);

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void A_map_string_becomes_a_framed_grid_filled_bottom_row_first()
    {
        // Two digits of width, two of height, then the cells from left to right and bottom row
        // first: 3 and 4 land on (1, 1) and (2, 1), 5 and G on (1, 2) and (2, 2). The solid frame
        // adds one tile on each side, which makes 2 x 2 cells a 4 x 4 grid.
        load("0202" + "34" + "5G");
        Assert.Equal(4, Map.map.GetLength(0));
        Assert.Equal(4, Map.map.GetLength(1));
        for (var x = 0; x < 4; x++)
        {
            for (var y = 0; y < 4; y++)
            {
                var frame = x == 0 || y == 0 || x == 3 || y == 3;
                Assert.Equal(frame ? EMapTile.solid : EMapTile.nothing, Map.map[x, y].type);
                Assert.IsType(frame ? typeof(Solid) : typeof(Tile), Map.map[x, y]);
            }
        }
        Assert.IsType<Diamond>(Map.map[1, 1].element);
        Assert.IsType<Rock>(Map.map[2, 1].element);
        Assert.Equal("03 - 02", Map.map[3, 2].gameObject.name);
        Assert.Equal(new Vector3(3, 2, 0), Map.map[3, 2].transform.position);
        Assert.Contains("LoadingMap: 0202345G", _cave!.log.Messages);
    }

    /// <summary>
    /// Letters a to m are teleport entrances, n to z and also '~' are exits. A character that
    /// stands for an element leaves the floor as nothing, and an unknown one such as '#' gives
    /// nothing for both.
    /// </summary>
    [Theory]
    [InlineData('1', EMapTile.solid, EElement.nothing)]
    [InlineData('6', EMapTile.door, EElement.nothing)]
    [InlineData('I', EMapTile.switchBlue, EElement.nothing)]
    [InlineData('N', EMapTile.switchBoxYellow, EElement.nothing)]
    [InlineData('T', EMapTile.timeMachine, EElement.nothing)]
    [InlineData('a', EMapTile.teleportEntrance, EElement.nothing)]
    [InlineData('m', EMapTile.teleportEntrance, EElement.nothing)]
    [InlineData('n', EMapTile.teleportExit, EElement.nothing)]
    [InlineData('z', EMapTile.teleportExit, EElement.nothing)]
    [InlineData('~', EMapTile.teleportExit, EElement.nothing)]
    [InlineData('0', EMapTile.nothing, EElement.nothing)]
    [InlineData('#', EMapTile.nothing, EElement.nothing)]
    [InlineData('4', EMapTile.nothing, EElement.rock)]
    [InlineData('U', EMapTile.nothing, EElement.rock2)]
    [InlineData('S', EMapTile.nothing, EElement.sandClock)]
    public void Each_cell_character_gives_a_floor_kind_and_an_element_kind(char c, EMapTile floor, EElement element)
    {
        // The map itself is irrelevant here; loading it is what provides MapLoader.instance.
        load("0101" + "5");
        Assert.Equal((floor, element), (MapLoader.instance!.getMapTile(c), MapLoader.instance.getElementType(c)));
    }

    [Fact]
    public void Characters_after_the_cells_change_nothing()
    {
        // Width 2 and height 1 call for two cells, so the four trailing rocks are ignored and the
        // grid stays 2 + 2 by 1 + 2.
        load("0201" + "35" + "4444");
        Assert.Equal(4, Map.map.GetLength(0));
        Assert.Equal(3, Map.map.GetLength(1));
        Assert.IsType<Diamond>(Map.map[1, 1].element);
    }

    /// <summary>
    /// After the empty string come a header one digit short, a width that is no number, a size of
    /// zero, a height of zero, and three cells where 2 x 2 needs four.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("010")]
    [InlineData("ab01" + "3")]
    [InlineData("0000")]
    [InlineData("0500" + "3")]
    [InlineData("0202" + "333")]
    public void A_map_string_that_cannot_be_built_leaves_the_screen_without_a_level(string mapString)
    {
        load(mapString);
        Assert.Equal(0, MapLoader.instance!.map!.transform.childCount);
        // The log message is asked for only when there was some text to reject.
        if (mapString.Length > 0) Assert.Contains(_cave!.log.Messages, m => m.StartsWith("The map can't be built: "));
    }

    /// <summary>
    /// Levels 9 and 90 seed with their own number, 91 and 144 with 18 less, and 13, 93 and -1 with
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(90, 90)]
    [InlineData(91, 73)]
    [InlineData(144, 126)]
    [InlineData(13, 0)]
    [InlineData(93, 0)]
    [InlineData(-1, 0)]
    public void Each_level_seeds_the_generator_with_its_own_value(int level, int seed)
    {
        Util.CURRENT_MAP = level;
        Assert.Equal(seed, MapLoader.getMapRandomInitState());
        // The level number is static and would otherwise carry over into later tests.
        Util.CURRENT_MAP = -1;
    }

    [Fact]
    public void Loading_freezes_time_until_the_first_move_starts_the_clock()
    {
        // The bottom row is 0 and 5, the top row 4 and 0, so the rock starts at (1, 2) above an
        // empty tile.
        load("0202" + "05" + "40");
        _cave!.host.RunFrames(100);
        Assert.Equal(0, Cave.clock.GameTime);
        Assert.IsType<Rock>(Map.map[1, 1].element); // the first fall check started at 0, and stands still
        Assert.True(((Rock)Map.map[1, 1].element!).movable.isMoving);
    }

    [Fact]
    public void A_restart_builds_the_level_again_from_game_time_0()
    {
        var c = _cave = new Cave("4", "0", "0");
        c.run(1000);
        // The picture lists the top row first: the rock has fallen two tiles to the bottom.
        Assert.Equal("0\n0\n4", c.picture());

        MapLoader.instance!.restart();
        c.host.RunFrames(3);
        Assert.True(Cave.clock.GameTime < 100);
        // A falling element belongs to the tile below from the start of its step, so the middle
        // row already shows the rock although it has hardly moved.
        Assert.Equal("0\n4\n0", c.picture()); // the new rock has just begun its fall
        // A count of one shows that the map object from before the restart is gone from the common
        // parent.
        Assert.Equal(1, MapLoader.instance.map!.transform.parent!.childCount);
    }

    [Theory]
    [InlineData("an", 1, 2)] // pair 0
    [InlineData("bo", 1, 2)] // pair 1
    [InlineData("nan", 2, 1)] // the first exit with the number, in building order
    [InlineData("ao", 1, -1)] // no exit with its number
    [InlineData("aan", 2, 3)] // two entrances may share one exit
    public void Each_teleport_entrance_leads_to_the_first_exit_with_its_number(string cells, int entranceX, int exitX)
    {
        // The header is made from the number of cells, so "nan" becomes "0301nan" and the cell at
        // index i stands at x = i + 1.
        load($"{cells.Length:00}01" + cells);
        var entrance = Assert.IsType<TeleportEntrance>(Map.map[entranceX, 1]);
        Assert.Same(exitX < 0 ? null : Map.map[exitX, 1], entrance.teleportExit);
        // The rows hold only lower-case letters, so whatever sorts before 'n' is an entrance.
        Assert.Equal(cells.Count(c => c < 'n'), MapLoader.instance!.teleportEntrance.Count);
        Assert.Equal(MapLoader.instance.teleportEntrance, MapLoader.instance.teleportEntrance.OrderBy(t => t.pos.x));
    }

    [Fact]
    public void A_second_player_stops_the_element_pass()
    {
        // The second 5 is at x = 3 and the rock at x = 4; the pass ends at the former, so neither
        // tile gets an element.
        load("0401" + "5354");
        Assert.IsType<Player>(Map.map[1, 1].element);
        Assert.IsType<Diamond>(Map.map[2, 1].element);
        Assert.False(Map.map[3, 1].hasElement);
        Assert.False(Map.map[4, 1].hasElement); // nothing after the second player is built
    }

    [Fact]
    public void A_map_without_a_player_gets_one_on_a_seeded_tile_in_place_of_what_stood_there()
    {
        const string noPlayer = "0303" + "343" + "434" + "343";
        var spots = new List<(int, int)>();
        foreach (var level in new[] { 9, 9, 10 })
        {
            load(noPlayer, level);
            var player = Player.instance!;
            spots.Add((player.tile!.pos.x, player.tile.pos.y));
            _cave!.host.RunFrame();
            // The map fills its nine cells with elements and the player replaces one of them,
            // which leaves eight.
            Assert.Equal(8, Map.map.Cast<Tile>().Count(t => t.hasElement && t.element is not Player));
            // The next load overwrites _cave, so this cave must go now. The last one is disposed
            // again by the test's own Dispose, so Cave.Dispose has to bear a second call.
            _cave.Dispose();
        }
        Assert.Equal(spots[0], spots[1]); // the same level gives the same spot every time
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_restart_shows_an_interstitial_unless_it_is_a_return_through_the_time_machine(bool returning, bool shown)
    {
        var c = load(MapString.fromRows(["50"]));
        HouseAds.create();
        HouseAds.loadInterstitial(c.host);

        // The flag is static: it has to be set before the restart reads it, and is cleared below
        // so that later tests see an ordinary restart.
        TimeMachine.returningInTime = returning;
        MapLoader.instance!.restart();
        c.host.RunFrames(3);
        TimeMachine.returningInTime = false;

        Assert.Equal(shown, HouseAds.card is not null);
        Assert.NotNull(Player.instance);
    }
}
