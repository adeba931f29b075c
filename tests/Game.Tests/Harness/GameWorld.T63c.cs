using Lawnguard.Tests.Modes.Travel;

namespace Lawnguard.Tests.Harness;

// The zombie entries and synergies of a Travel run, taken as the run takes them and looked at on its board.
public partial class GameWorld
{
    /// <summary>
    /// Takes <paramref name="offer"/> in the choice a won round opens, as the player clicks it, and stays on the
    /// board that won the round (what the entry does at the moment it is taken shows there).
    /// </summary>
    public void TakeTravelOfferHere(object offer)
    {
        Board.Instance!.boardWaves.ShowChoice(Board.Instance.boardWaves.theCurrentSurvivalRound);
        ClickOffer<TravelBuffMenu>(offer, menu => menu.options[0]);
        Step();
    }

    /// <summary>A zombie of the kind from the factory on this world's board, after its first frame: its health, pace and bite.</summary>
    public (int health, float speed, int bite) TravelZombie(ZombieType kind, int row = 2, float x = 8f)
    {
        // The pace a zombie draws at its start is drawn from the same place for every zombie compared.
        Random.InitState(77);
        var zombie = Zombie(row, x, kind: kind);
        Step();
        return (zombie.CurrentAllHealth, zombie.theOriginSpeed, zombie.theAttackDamage);
    }

    /// <summary>
    /// The health the first pea of a peashooter set from its card takes from a still zombie of the kind across the
    /// lawn, armour included.
    /// </summary>
    public int FirstPeaOn(ZombieType kind, int row = 2)
    {
        ((MenuWorld)this).PlantCard(PlantType.Peashooter, 1, row);
        var zombie = Zombie(row, 7f, still: true, kind);
        Step();
        int before = zombie.CurrentAllHealth;
        RunUntil(() => !zombie.Exists() || zombie.CurrentAllHealth != before, 10, "the first pea");
        return before - zombie.CurrentAllHealth;
    }

    /// <summary>
    /// An Invest run whose synergy has its first <paramref name="count"/> members counted: the buffs of the members'
    /// plants are granted as the store grants them, and the next round, reached through the store, starts with
    /// the synergy's tier; its board is returned.
    /// </summary>
    public Board SynergyRound(SynergyType type, int count, params PlantType[] seeds)
    {
        TravelRuns.EnterInvest((MenuWorld)this).NextWaveIn(1e6f);
        var travel = TravelMgr.Instance;
        var synergies = SynergyManager.Instance;
        var members = synergies.GetAllPlantsBySynergy(type);
        foreach (var (plant, info) in TravelDictionary.PlantInfo)
        {
            foreach (var buff in new[] { info.firstBuff, info.secondBuff })
            {
                bool counts = members.Contains(plant) || (info.subspecies is { } sub && members.Contains(sub));
                if (!counts || synergies.GetSynergyPlantCount(type) >= count)
                {
                    break;
                }
                if (buff.kind == BuffType.AdvancedBuff)
                {
                    travel.GetNormalBuff((AdvBuff)buff.id);
                }
                else if (buff.kind == BuffType.UltimateBuff)
                {
                    travel.GetUltiBuff((UltiBuff)buff.id, false);
                }
            }
        }
        // A plant's buff may count a member and its subspecies at once: the tier reached is the one asked for or
        // one just past it.
        Assert.True(synergies.GetSynergyPlantCount(type) >= count, $"{type} counts {count}");
        // The store of the round, left; the entry the Invest run then asks for is one that no check here looks at.
        var won = Board.Instance!;
        won.boardWaves.ShowChoice(5);
        Step();
        ClickCenter(Assert.IsType<TravelStore>(GameAPP.UIManager!.Peak()[0]).transform.Find("Leave")!);
        if (GameAPP.UIManager!.Peak()[0] is TravelBuffMenu)
        {
            ClickOffer<TravelBuffMenu>(TravelDebuff.特种巨人1, menu => menu.options[0]);
        }
        var board = NextRound(won, seeds.Length > 0 ? seeds : [PlantType.Peashooter]);
        board.SetSun(9000);
        board.NextWaveIn(1e6f);
        Assert.Contains(type, synergies.GetActiveSynergies(false));
        // The second round of an Invest run offers its investments as it begins: none is taken.
        for (int i = 0; i < 60 && GameAPP.UIManager!.Peak()[0] is not TravelInvestMenu; i++)
        {
            Step();
        }
        if (GameAPP.UIManager!.Peak()[0] is TravelInvestMenu invest)
        {
            ClickCenter(invest.transform.Find("Quit")!);
        }
        Assert.Equal(GameStatus.InGame, Services.Status);
        return board;
    }
}
