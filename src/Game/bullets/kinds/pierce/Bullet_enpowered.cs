namespace Lawnguard;

/// <summary>The base of a customised plant's empowered shot: one hit, carrying its empowerments and an extra effect.</summary>
public abstract class Bullet_enpowered : Bullet_pierce
{
    /// <summary>The empowerments of the shot.</summary>
    public readonly HashSet<Empowerment> empowerments = new();

    /// <summary>An extra effect run on every zombie hit; none when unset.</summary>
    public Action<Zombie>? extraEffect;

    public override void SetPenetrationTime() => penetrationTimes = 1;

    public override void InitData()
    {
        base.InitData();
        empowerments.Clear();
    }

    public override void HitZombie(Zombie zombie) => extraEffect?.Invoke(zombie);
}
