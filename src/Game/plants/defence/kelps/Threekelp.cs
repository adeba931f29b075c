namespace Lawnguard;

/// <summary>A tangle kelp with a three-way kelp shot; its one grab takes it under with the zombie.</summary>
[PlantKind(PlantType.Threekelp)]
[PlantFacts(PlantType.Threekelp, Crush = PlantCrush.Under, Emblem = PlantShape.Shooter)]
[MixRecipe(PlantType.Threekelp, PlantType.Tanglekelp, PlantType.ThreePeater, 60560, InOrder = true)]
public partial class Threekelp : Tanglekelp
{
    public override void Update()
    {
        if (services.Status == GameStatus.InGame)
        {
            PlantShootUpdate();
        }
        base.Update();
    }

    public override GameObject? SearchZombie() => KelpVolley.Search(this);

    /// <summary>The shot event of its clip.</summary>
    public void AnimShoot() =>
        KelpVolley.Fire(this, shoot != null ? shoot.position : transform.position, BulletType.Bullet_kelp);
}
