/*
 * Turns the death of a charmed zombie into a blast. Selection and board start both register the
 * same static handler for zombie deaths. The handler ignores other deaths, plays the effect, works
 * out one damage figure and deals it to the zombies within reach.
 */
namespace Lawnguard;

/// <summary>A hypnotised zombie that dies explodes on the zombies near it.</summary>
[AdvBuffKind(AdvBuff.定时炸弹)]
public sealed class AdvBuff_定时炸弹 : AdvBuffData
{
    public override string GetDescription() => "定时炸弹：魅惑僵尸死亡时，对附近释放爆炸，对附近僵尸造成其50%生命值上限（含护甲）的伤害";

    public const float Radius = 1.5f, Share = 0.5f;

    static readonly Action<object> s_onDeath = OnDeath;

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => EventManager.AddListener(GameEvent.ZombieDeath, s_onDeath);

    /// <summary>Half the dying zombie's full health with armours, as the damage is dealt (the old text said 150%).</summary>
    static void OnDeath(object payload)
    {
        if (payload is not Zombie { isMindControlled: true } dead)
        {
            return;
        }
        var p = dead.transform.position;
        // The blast centre lies 0.7 above the zombie's position, and both the effect and the
        // distance test use it.
        var centre = new Vector2(p.X, p.Y + 0.7f);
        dead.Lawn.Particles?.SetParticle(ParticleType.BombKirov, centre, dead.theZombieRow);
        Services.App.PlaySound(SoundType.Explosion, 0.3f, 1f);
        // The cast drops the fraction: a total of 1001 gives 500.
        int damage = (int)(Share * dead.TotalAllHealth);
        foreach (var zombie in Lawnf.GetAllZombies(false))
        {
            if (zombie == dead || !zombie.Exists() || !Lawnf.InLandStatus(zombie.theStatus))
            {
                continue;
            }
            var at = zombie.transform.position;
            // Reach is a plain circle with its edge included; rows are not compared, so
            // neighbouring rows can be hit.
            if (Vector2.Distance(new Vector2(at.X, at.Y), centre) <= Radius)
            {
                zombie.TakeDamage(DmgType.NormalAll, damage, PlantType.Synergy_魅惑僵尸, false);
            }
        }
    }
}
