namespace Lawnguard;

/// <summary>
/// A sunflower that leaves a jumping sun behind when it dies, for any reason: the sun hops between zombies,
/// dealing the plant's damage and dropping suns.
/// </summary>
[PlantFacts(PlantType.SunHypno, Bite = PlantBite.HypnoOnce)]
[PlantKind(PlantType.SunHypno)]
[MixRecipe(PlantType.SunHypno, PlantType.SunFlower, PlantType.HypnoShroom, 62310)]
public partial class SunHypno : Producer
{
    /// <summary>The jumping sun this plant leaves; the shared one unless its template sets another.</summary>
    public ObjectTemplate? jumpSun;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        jumpSun ??= Resources.Load<ObjectTemplate>(JumpSun.TemplatePath);
        if (jumpSun == null || lawn == null)
        {
            return;
        }
        var sun = Instantiate(jumpSun, FootPoint, Quaternion.Identity, lawn.transform);
        var jumper = sun.GetComponent<JumpSun>() ?? sun.AddComponent<JumpSun>();
        jumper.board = lawn;
        jumper.damage = attackDamage;
    }
}
