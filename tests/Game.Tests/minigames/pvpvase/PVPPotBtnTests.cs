/*
 * Drives the vase duel's button row through its keys and checks the effect on the board and the
 * plant cards. Level enters the challenge directly and returns the buttons sorted by id, which the
 * tests index. The card bank test instead starts from the challenge menu, because it needs the bag
 * where a player fills the bank. Keys act through the game's frames, so the tests step after a tap
 * before reading its result.
 */
namespace Lawnguard.Tests.Minigames.Pvpvase;

/// <summary>Challenge 122, the vase duel: its row of buttons and their keys.</summary>
public sealed class PVPPotBtnTests : IDisposable
{
    readonly MenuWorld world = new(122);

    public void Dispose() => world.Dispose();

    PVPPotBtn[] Level()
    {
        var board = world.EnterGame(LevelType.Challenge, (int)ChallengeLevel.PVPScaryPot);
        // Puts the next wave a million seconds away, so that no wave adds zombies to the ones a
        // test counts.
        board.NextWaveIn(1e6f);
        world.Step(2);
        Assert.True(board.boardTag.pvpScaryPot && board.boardTag.isScaryPot);
        Assert.NotNull(PVPScareyPot.Instance);
        // The order in which the hierarchy yields components is not relied on; sorting by id makes
        // index 3 the right-click button.
        return board.GetComponentsInChildren<PVPPotBtn>().OrderBy(b => b.id).ToArray();
    }

    static string Label(PVPPotBtn button) => button.transform.GetChild(1).GetComponent<TextRenderer>()!.text;

    [Fact]
    public void I_pressed_twice_turns_right_click_vases_on_and_off_again()
    {
        var buttons = Level();
        Assert.Equal(5, buttons.Length);
        Assert.Equal(PVPPotBtn.PotOff, Label(buttons[3]));
        world.Tap(KeyCode.I);
        world.Step();
        Assert.True(PVPScareyPot.Instance!.rightPutPot);
        Assert.Equal(PVPPotBtn.PotOn, Label(buttons[3]));
        world.Tap(KeyCode.I);
        world.Step();
        Assert.False(PVPScareyPot.Instance!.rightPutPot);
        Assert.Equal(PVPPotBtn.PotOff, Label(buttons[3]));
    }

    [Fact]
    public void Y_clears_every_zombie_and_U_every_plant_but_not_while_paused()
    {
        Level();
        world.Zombie(1, 6f, still: true);
        world.Zombie(3, 7f, still: true);
        world.Plants.SetPlant(2, 2, PlantType.Peashooter, null, default, true, false);
        // The same key is tapped once under the pause menu and once after it closes, so the two
        // surviving zombies show that the pause held it back.
        UIMgr.EnterPauseMenu();
        world.Step();
        world.Tap(KeyCode.Y);
        Assert.Equal(2, world.Board.zombieArray.Count(z => z.Exists()));
        UIMgr.BackToGame();
        world.Step();
        world.Tap(KeyCode.Y);
        world.Step();
        // A cleared zombie may still be in the array while it dies, so one without health or
        // already dying counts as gone.
        Assert.DoesNotContain(world.Board.zombieArray, z => z.Exists() && z!.theHealth > 0 && !z.beforeDying);
        world.Tap(KeyCode.U);
        world.Step();
        Assert.DoesNotContain(Lawnf.GetAllPlants(), p => !p.dying);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_bank_is_filled_from_the_bag_and_O_gives_its_cards_a_new_plant_every_frame_until_turned_off()
    {
        GameWorld.SkipLevelTutor();
        GameWorld.AdventureWon(10);
        world.Click(Ui.Menus.ChallengePagesTests.OpenButton(world, (int)ChallengeLevel.PVPScaryPot));
        world.RunFor(3f);
        var hud = Board.Instance.Hud!;
        // Nothing is preselected: the quick start shows the bag, where the player picks the bank.
        Assert.Empty(hud.Cards);
        world.Click(hud.ShowCardBank!.transform);
        // ToList fixes the three choices before the first click, since clicking changes
        // isSelected, which the query filters on.
        foreach (var choice in hud.GetComponentsInChildren<CardUI>().Where(c => !c.isSelected).Take(3).ToList())
        {
            world.Click(choice);
        }
        world.Click(hud.ShowCardBank.transform);
        world.Step();
        Assert.Equal(3, hud.Cards.Count());

        world.Tap(KeyCode.O);
        var seen = new List<PlantType[]>();
        for (int frame = 0; frame < 4; frame++)
        {
            world.Step();
            seen.Add(hud.Cards.Select(c => c.thePlantType).ToArray());
        }
        Assert.True(PVPScareyPot.Instance!.randomCard);
        // Arrays compare by reference and would always look distinct, so each frame's kinds are
        // joined into text; four different texts mean that no two frames showed the same cards.
        Assert.Equal(4, seen.Select(kinds => string.Join(",", kinds)).Distinct().Count());
        var pool = Lawnf.GetRandomPlant();
        Assert.All(seen.SelectMany(kinds => kinds), kind => Assert.Contains(kind, pool));

        world.Tap(KeyCode.O);
        world.Step();
        // The snapshot is taken one frame after the key, and three more frames must leave it
        // unchanged.
        var last = hud.Cards.Select(c => c.thePlantType).ToArray();
        world.Step(3);
        Assert.False(PVPScareyPot.Instance.randomCard);
        Assert.Equal(last, hud.Cards.Select(c => c.thePlantType));
        Assert.Empty(world.Log.Errors);
    }
}
