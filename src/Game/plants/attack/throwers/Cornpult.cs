namespace Lawnguard;

/// <summary>
/// The corn-pult lobs kernels and, one attack in <see cref="Plant.butterP"/> (four; two in a corn pot), a pat of
/// butter: the second shot, 20 stronger, which holds the zombie it hits.
/// </summary>
[PlantKind(PlantType.Cornpult)]
public partial class Cornpult : Thrower
{
    static readonly int ShootTrigger = Animator.StringToHash("shoot");
    static readonly int ButterTrigger = Animator.StringToHash("shoot2");

    public override BulletType GetBulletType() => BulletType.Bullet_kernal;

    public override BulletType GetBulletType2() => BulletType.Bullet_butter;

    protected override void PotHooks(int column, int row) => PotEffects.CornPotEffect(this, column, row, 4, 2);

    /// <summary>The thrower's decision, with a roll for butter: one chance in <see cref="Plant.butterP"/>.</summary>
    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        if (ThrowerSearchZombie() is not { } zombie || !zombie.col.Exists())
        {
            return;
        }
        bool butter = Random.Range(0, Math.Max(1, butterP)) == 0;
        if (butter)
        {
            OnButterChosen();
        }
        Decide(zombie, butter ? ButterTrigger : ShootTrigger);
    }

    /// <summary>What a kind does when the roll chooses butter; nothing in the base.</summary>
    protected virtual void OnButterChosen()
    {
    }
}
