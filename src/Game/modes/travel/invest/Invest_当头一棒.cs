namespace Lawnguard;

/// <summary>当头一棒：每波僵尸出现时，对血量最高的僵尸造成1500%基础伤害</summary>
[InvestKind(InvestBuff.当头一棒)]
public sealed class Invest_当头一棒 : InvestBuffData
{
    public override string GetDescription() => "每波僵尸出现时，对血量最高的僵尸造成1500%基础伤害";

    public override void OnBoardStart(Board board) => EventManager.AddListener(GameEvent.SpawnOver, Strike);

    // The zombies looked through at each wave, in one list kept for the next (emptied after, so it holds none).
    static readonly List<Zombie> s_zombies = new();

    // A zombie already dying is no target: the blow goes to the strongest one still fighting.
    static void Strike()
    {
        Zombie? strongest = null;
        foreach (var zombie in Lawnf.GetAllZombies(false, s_zombies))
        {
            if (zombie.Alive && (strongest == null || zombie.CurrentAllHealth > strongest.CurrentAllHealth))
            {
                strongest = zombie;
            }
        }
        s_zombies.Clear();
        strongest?.TakeDamage(DmgType.Normal, TravelMgr.Instance.BasicDamage * 15, PlantType.Nothing, false);
    }
}
