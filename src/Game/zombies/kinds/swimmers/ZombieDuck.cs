namespace Lawnguard;

/// <summary>The duck-ring zombie: it swims from its first frame, wherever it is placed.</summary>
[ZombieKind(ZombieType.ZombieDuck)]
public class ZombieDuck : Zombie
{
    public override void Start()
    {
        base.Start();
        if (services.Status is not (GameStatus.InGame or GameStatus.Pause))
        {
            return;
        }
        anim?.Play("swim", -1, 0f);
        anim?.SetBool("inWater", true);
        inWater = true;
    }
}
