namespace Lawnguard;

/// <summary>
/// The ball a giant throws: it flies in an arc and, where it comes down on its row, bursts with a shake and lets
/// out a machine-nut zombie near where it fell.
/// </summary>
public partial class SuperBall : Behaviour
{
    public const float Gravity = 10f;

    public Vector2 velocity = new(-3f, 2f);
    public int theRow;

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        float dt = Time.deltaTime;
        velocity.Y -= Gravity * dt;
        transform.position += new Vector3(velocity.X * dt, velocity.Y * dt, 0f);
        var p = transform.position;
        if (velocity.Y < 0f && p.Y < Mouse.GetLandY(p.X, theRow) + 0.5f)
        {
            Land(p);
        }
    }

    void Land(Vector3 p)
    {
        CreateParticle.ShowParticle(ParticleType.BombKirov, p, theRow);
        ScreenShake.TriggerShake(0.05f);
        Services.App.PlaySound(SoundType.Explosion, 0.5f);
        this.LawnBoard().ZombieFactory?.SetZombie(theRow, ZombieType.MachineNutZombie, p.X + Random.Range(-1f, 1f));
        Services.App.PlaySound(SoundType.Explosion, 0.5f);
        ScreenShake.TriggerShake(0.15f);
        CreateParticle.ShowParticle(ParticleType.BombJackbox, p, theRow);
        Destroy(gameObject);
    }
}
