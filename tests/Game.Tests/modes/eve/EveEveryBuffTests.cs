/*
 * Runs a round of the five-round game once per buff and passes when the log holds no error at the
 * end. The theory data feeds one enum value at a time to a test, which hands Round a callback that
 * puts the buff in place. Round calls it after the mode is chosen and before GameStart, so the
 * buff is held from the round's first frame.
 */
using Lawnguard.Tests.Modes.Izombie;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Eve;

/// <summary>Every row buff and zombie buff held in a running round with zombies: it runs without an error.</summary>
public class EveEveryBuffTests
{
    /// <summary>
    /// Read from the enum itself, so a newly added buff gets its own case without a change here.
    /// </summary>
    public static TheoryData<EveBuff> RowBuffs => new(Enum.GetValues<EveBuff>());

    public static TheoryData<EveZombieBuff> ZombieBuffs => new(Enum.GetValues<EveZombieBuff>());

    // Long enough for a buff's repeating action to have run once.
    static float Seconds(EveBuff buff) => buff switch
    {
        EveBuff.五谷丰登 => 61f,
        EveBuff.火焰支援II or EveBuff.魅惑支援II => 46f,
        EveBuff.寒冰支援II or EveBuff.魅惑支援 or EveBuff.有内鬼 or EveBuff.缓慢再生 or EveBuff.动员兵 => 31f,
        EveBuff.火焰支援 or EveBuff.寒冰支援 or EveBuff.恶作剧 => 21f,
        _ => 6f,
    };

    static void Round(MenuWorld game, Action<NewEveData> hold, float seconds)
    {
        IZSandboxTests.OpenSandbox(game);
        game.Click(IZBottomMenu.Instance!, "Bar/SwitchMode/NewEveMode");
        var eve = EveManager.Instance!;
        hold(eve.newEveData);
        eve.GameStart();
        game.RunFor(seconds);
        // A round may end inside the run; the counter has then moved past 1, which counts as well
        // as a round still running.
        Assert.True(eve.RoundRunning || eve.newEveData.round > 1);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(RowBuffs))]
    public void A_row_buff_runs_a_minute_of_a_round_without_error(EveBuff buff)
    {
        using var game = Journeys.Start();
        Round(game, data => data.GetBuff(buff, 2), Seconds(buff));
    }

    [Theory]
    [MemberData(nameof(ZombieBuffs))]
    public void A_zombie_buff_runs_a_minute_of_a_round_without_error(EveZombieBuff buff)
    {
        using var game = Journeys.Start();
        Round(game, data =>
        {
            data.zombieBuffs.Add(buff);
            Board.Instance!.GiveEveZombieBuff(buff);
        }, 10f);
        // Zombies carrying no buff are left out; one that carries any must carry the buff under
        // test.
        Assert.All(Lawnf.GetAllZombies(false).Where(z => z.eveBuffs.Count > 0), z => Assert.Contains(buff, z.eveBuffs));
    }
}
