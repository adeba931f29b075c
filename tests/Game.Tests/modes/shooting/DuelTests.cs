/*
 * Plays the random PVP challenge inside a simulated game and checks its rules through the manager
 * component on the board. Each test gets a fresh world from Duel, moves time on with Run in
 * seconds and Step in frames, and reads the board, the manager and the message on screen. Some
 * tests set the manager's timers and sun directly to reach a state without playing up to it. The
 * world must be disposed at the end, so each test holds it in a using variable.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Shooting;

using P = PlantType;

/// <summary>The duel against the computer: its grace time, its income and gift pairs, and the lives at both houses.</summary>
public class DuelTests
{
    static (MenuWorld game, PVPRandomManager duel) Duel()
    {
        var game = Journeys.Start(seed: 172);
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.PVPRandom);
        game.Step(2);
        return (game, board.GetComponent<PVPRandomManager>()!);
    }

    static int Gifts(P kind) => Lawnf.GetAllPlants().Count(p => p.thePlantType == kind && !p.dying);

    [Fact]
    public void The_computer_waits_fifteen_seconds_then_buys_gift_pairs_from_its_income()
    {
        var (game, duel) = Duel();
        using var _ = game;
        Assert.Equal(PVPRandomManager.StartText, GameWorld.Message);
        var gifts = Board.Instance.Hud!.Cards.Where(c => c.thePlantType is P.Present or P.PresentZombie).ToList();
        Assert.Equal(12, gifts.Count);
        Assert.All(gifts, c => Assert.Equal((100, 7.5f), (c.theSeedCost, c.fullCD)));
        // With the two opening frames, 14.5 s is still inside the grace time; the next 0.6 s
        // carries the clock past 15.
        game.Run(14.5f);
        Assert.Equal(0, Gifts(P.Present) + Gifts(P.PresentZombie));
        Assert.Equal(500f, duel.sun);
        game.Run(0.6f);
        game.Step(3);
        // The starting 500 buys two pairs at once, one a frame.
        Assert.Equal(2, Gifts(P.PresentZombie));
        Assert.All(Lawnf.GetAllPlants().Where(p => p.thePlantType == P.PresentZombie), p => Assert.True(p.thePlantRow < 3 && p.thePlantColumn >= 5));
        // 37.5 a second at the start's rate, short of the next pair.
        duel.sun = 0;
        duel.timer = 1;
        game.Run(4f);
        // Payments come by the second, so the fourth may fall on either side of the run's end; a
        // purchase in between would pull the sun below this range.
        Assert.InRange(duel.sun, 3 * PVPRandomManager.Income, 4 * PVPRandomManager.Income);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_duel_opens_with_the_day_music_a_twenty_second_glove_and_dooms_that_leave_no_crater()
    {
        var (game, duel) = Duel();
        using var _ = game;
        Assert.Equal(nameof(MusicType.Day), GameAPP.music!.clip?.name);
        Assert.Equal(20f, Glove.Instance!.fullCD);
        Assert.True(Board.Instance.Hud!.GloveBank!.activeInHierarchy);
        Assert.True(Board.Instance.Hud!.LevProgress!.activeInHierarchy);
        // The controlled fusion the duel grants: a doom on the lawn leaves its cell plantable.
        var doom = game.Board.GetComponent<CreatePlant>()!.SetPlant(1, 1, P.DoomShroom, null, default, true, false)!;
        game.RunUntil(() => !doom.Exists() || doom.thePlantHealth <= 0, 10, "the blast");
        game.Step(2);
        Assert.Equal(0, game.Board.gridSystem.GetPitNum(1, 1));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_first_plant_starts_the_computer_at_once()
    {
        var (game, duel) = Duel();
        using var _ = game;
        game.Run(1f);
        game.Board.GetComponent<CreatePlant>()!.SetPlant(1, 1, P.Peashooter, null, default, true, false);
        game.Step(4);
        // Only one second and four frames have passed, so the clock can be at zero only because
        // the plant ended the grace time.
        Assert.Equal(0f, duel.timerUntilStart);
        Assert.True(Gifts(P.PresentZombie) > 0);
    }

    /// <summary>
    /// A zombie in row 4 takes a life from p2Health and the duel is won; in row 1 it takes one from
    /// p1Health and the duel is lost.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(1, true)]
    public void The_tenth_zombie_at_a_house_ends_the_duel_for_that_rows_owner(int row, bool lost)
    {
        var (game, duel) = Duel();
        using var _ = game;
        duel.timerUntilStart = 0;
        var house = game.Board.GetComponentInChildren<GameLose>()!;
        for (int i = 1; i <= PVPRandomManager.Lives; i++)
        {
            var zombie = Board.Instance!.createZombie.SetZombie(row, ZombieType.NormalZombie, -4f)!;
            house.ZombieEntered(game.Board, zombie);
            game.Step();
            Assert.Equal(PVPRandomManager.Lives - i, lost ? duel.p1Health : duel.p2Health);
        }
        Assert.Equal(lost, MenuWorld.Stack.Peak().Any(m => m is LoseMenu));
        Assert.Equal(!lost, game.Board.over);
        // The multiplier has grown by 0.1 for each life lost, at either house: with ten lives,
        // from 1 to 2.
        Assert.Equal(1f + 0.1f * PVPRandomManager.Lives, game.Board.config.zombieHealthMultiplier, 0.01f);
    }
}
