namespace Lawnguard;

/// <summary>A squash kelp with a three-way squash-kelp shot; it drags three zombies under before it goes.</summary>
[PlantKind(PlantType.SuperKelp)]
[PlantFacts(PlantType.SuperKelp, Crush = PlantCrush.Under)]
[MixRecipe(PlantType.SuperKelp, PlantType.Squashkelp, PlantType.ThreePeater, 60720, InOrder = true)]
[MixRecipe(PlantType.SuperKelp, PlantType.Threekelp, PlantType.Squash, 60730, InOrder = true)]
[MixRecipe(PlantType.SuperKelp, PlantType.Tanglekelp, PlantType.ThreeSquash, 60740, InOrder = true)]
public partial class SuperKelp : SquashKelp
{
    public override void Update()
    {
        base.Update();
        PlantShootUpdate();
    }

    public override GameObject? SearchZombie() => KelpVolley.Search(this);

    protected virtual BulletType Shot => BulletType.Bullet_squashKelp;

    /// <summary>The shot event of its clip.</summary>
    public virtual void AnimShoot() => KelpVolley.Fire(this, shoot != null ? shoot.position : transform.position, Shot);
}
