namespace Lawnguard;

/// <summary>
/// The pea sunflower: a shooter of small suns that also produces sun on the pulse; every third shot carries a
/// little sun that drops where it lands.
/// </summary>
[PlantFacts(PlantType.PeaSunFlower, Template = "Plants/_Mixer/PeaSunFlower/PeaSunFlower")]
[PlantKind(PlantType.PeaSunFlower)]
[MixRecipe(PlantType.PeaSunFlower, PlantType.Peashooter, PlantType.SunFlower, 60020)]
public partial class PeaSunFlower : Shooter
{
    public override void Update()
    {
        base.Update();
        if (Active)
        {
            PeaSunProduceUpdate();
        }
    }

    /// <summary>The production countdown: the interval give or take up to two whole seconds.</summary>
    public void PeaSunProduceUpdate()
    {
        if (Producer.WholeSecondCountdown(this))
        {
            Invoke(nameof(ProduceSun), Producer.ProduceDelay);
        }
    }

    public void ProduceSun()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.3f, 1f);
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
    }

    public override Bullet? Shoot1()
    {
        var at = ShootPosition;
        var shot = CreateShot(new Vector3(at.X + 0.1f, at.Y, at.Z), BulletType.Bullet_smallSun, BulletMoveWay.MoveRight,
            attackDamage);
        if (shot == null)
        {
            return null;
        }
        PlayThrowSound();
        if (attributeCount >= 2)
        {
            attributeCount = 0;
            shot.theStatus = BulletStatus.Endoflame_sun;
        }
        else
        {
            attributeCount++;
        }
        return shot;
    }
}
