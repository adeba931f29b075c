using System.Collections;

namespace Lawnguard;

/// <summary>持续伤害: members gain amplification, and every second each zombie takes damage per status effect it has.</summary>
[SynergyKind(SynergyType.持续伤害)]
public sealed class Synergy_持续伤害 : BaseSynergyData
{
    public override List<SynergyLevelData> GetAllData() =>
        Tiers(
            (2, 0.5f, 0f, "羁绊队员获得20%独立伤害增幅，僵尸每有一种状态异常，每秒受到50%基础伤害"),
            (3, 1f, 0f, "40%独立伤害增幅，100%基础伤害"),
            (5, 2f, 0f, "100%独立伤害增幅，200%基础伤害"));

    static readonly EffectType[] s_effects = { EffectType.Jala, EffectType.Cold, EffectType.Ember, EffectType.Poison };

    public Coroutine? routine;

    // The zombies of a tick, gathered again each second into the same list.
    readonly List<Zombie> _targets = new();

    public override void OnBoardStart(Board board)
    {
        board.StopCoroutine(routine);
        float value = Tier.Value;
        routine = board.StartCoroutine(DamageZombies(value * 0.5f * TravelMgr.Instance.BasicDamage));
        Synergy_前院守卫.AmplifyMembers(plantsContained, value);
    }

    public override void OnBoardEnd(Board board) => board.StopCoroutine(routine);

    /// <summary>Once a second, whatever the game status: damage times the number of effects on each zombie.</summary>
    public IEnumerator DamageZombies(float damage)
    {
        float timer = 1f;
        while (true)
        {
            yield return null;
            timer -= Time.deltaTime;
            if (timer > 0)
            {
                continue;
            }
            timer = 1f;
            foreach (var zombie in Lawnf.GetAllZombies(false, _targets))
            {
                int count = 0;
                foreach (var effect in s_effects)
                {
                    if (zombie.HasBuff(effect))
                    {
                        count++;
                    }
                }
                if (count > 0)
                {
                    zombie.TakeDamage(DmgType.NormalAll, (int)(damage * count), PlantType.Synergy_持续伤害, false);
                }
            }
            _targets.Clear();
        }
    }
}
