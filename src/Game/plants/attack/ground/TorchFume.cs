using System.Collections;

namespace Lawnguard;

/// <summary>
/// A torch that breathes fire: it swallows the plain peas of its row, storing their damage (at most 300), and its
/// breath then burns every land zombie of its row up to seven units ahead for what it stored. Snow peas it lights
/// into plain peas.
/// </summary>
[PlantKind(PlantType.TorchFume)]
[MixRecipe(PlantType.TorchFume, PlantType.FumeShroom, PlantType.TorchWood, 62900)]
public partial class TorchFume : TorchWood
{
    /// <summary>The most damage it stores.</summary>
    public const int MaxStored = 300;

    /// <summary>How far ahead its breath reaches.</summary>
    public const float Reach = 7f;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    static readonly WaitForSeconds s_puff = new(0.15f);

    readonly List<Zombie> _row = new();

    protected override void Convert(Bullet bullet)
    {
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_snowPea:
                Fire(bullet, 0, BulletType.Bullet_pea);
                break;
            case BulletType.Bullet_pea:
                int stored = attributeCount + bullet.damage;
                bullet.Die();
                attributeCount = Math.Min(stored, MaxStored);
                anim?.SetTrigger(ShootTrigger);
                break;
        }
    }

    /// <summary>The breath clip's event: the breath starts.</summary>
    public void AnimShoot() => StartCoroutine(Breath());

    IEnumerator Breath()
    {
        var at = shoot != null ? shoot.position : transform.position;
        Lawn.Particles?.SetParticle(ParticleType.Fume_torch, new Vector2(at.X, at.Y), thePlantRow);
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        yield return s_puff;
        float from = FootPoint.X;
        _row.Clear();
        Lawnf.GetZombiesByRow(thePlantRow, false, _row);
        int damage = attributeCount;
        foreach (var zombie in _row)
        {
            float x = zombie.FootPoint.X;
            if (zombie.Exists() && x > from && x < from + Reach && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.TakeDamage(DmgType.NormalAll, damage, PlantType.TorchFume);
                zombie.Warm();
            }
        }
        _row.Clear();
        attributeCount = 0;
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        yield return s_puff;
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        yield return s_puff;
        services.PlaySound(SoundType.FirePea, 0.5f, 1f);
        anim?.ResetTrigger(ShootTrigger);
    }
}
