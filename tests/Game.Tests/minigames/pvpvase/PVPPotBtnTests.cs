namespace Lawnguard.Tests.Minigames.Pvpvase;

/// <summary>Challenge 122, the vase duel: its row of buttons and their keys.</summary>
public sealed class PVPPotBtnTests : IDisposable
{
    readonly MenuWorld world = new(122);

    public void Dispose() => world.Dispose();

    PVPPotBtn[] Level()
    {
        var board = world.EnterGame(LevelType.Challenge, (int)ChallengeLevel.PVPScaryPot);
        board.NextWaveIn(1e6f);
        world.Step(2);
        Assert.True(board.boardTag.pvpScaryPot && board.boardTag.isScaryPot);
        Assert.NotNull(PVPScareyPot.Instance);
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
        UIMgr.EnterPauseMenu();
        world.Step();
        world.Tap(KeyCode.Y);
        Assert.Equal(2, world.Board.zombieArray.Count(z => z.Exists()));
        UIMgr.BackToGame();
        world.Step();
        world.Tap(KeyCode.Y);
        world.Step();
        Assert.DoesNotContain(world.Board.zombieArray, z => z.Exists() && z!.theHealth > 0 && !z.beforeDying);
        world.Tap(KeyCode.U);
        world.Step();
        Assert.DoesNotContain(Lawnf.GetAllPlants(), p => !p.dying);
        Assert.Empty(world.Log.Errors);
    }
}
