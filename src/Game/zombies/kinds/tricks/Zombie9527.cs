namespace Lawnguard;

/// <summary>The runaway: hurt below two thirds it triples its pace and flees to another row, once.</summary>
[ZombieKind(ZombieType.Zombie9527)]
[ZombieFacts(ZombieType.Zombie9527, Body = ArtElement.Emerald)]
public class Zombie9527 : Zombie
{
    /// <summary>It has fled.</summary>
    public bool changeRow;

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);

    public override void BodyTakeDamage(int theDamage)
    {
        base.BodyTakeDamage(theDamage);
        UltimateRules.HealthLooks(this);
        if (!changeRow && theHealth < theMaxHealth * 2 / 3 && theHealth > 0)
        {
            changeRow = true;
            theOriginSpeed *= 3f;
            Garliced(false, false);
        }
    }
}
