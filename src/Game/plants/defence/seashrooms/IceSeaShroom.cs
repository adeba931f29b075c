namespace Lawnguard;

/// <summary>A sea-shroom of ice: fed, it freezes the zombies on land within two units, in its row and the rows beside it.</summary>
[PlantKind(PlantType.IceSeashroom)]
[MixRecipe(PlantType.IceSeashroom, PlantType.SeaShroom, PlantType.IceShroom, 30320, InOrder = true)]
public partial class IceSeaShroom : Plant, IFedSeaShroom
{
    public void Eat() => anim?.SetTrigger("eat");

    public void AnimEat()
    {
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y), 2f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled
                && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1 && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.TakeDamage(DmgType.IceAll, 20, thePlantType, false);
                zombie.SetFreeze(4f, 0);
            }
        }
        CreateParticle.SetParticle(ParticleType.IceBallExplode, foot, thePlantRow, true);
    }
}
