using System.Collections;

namespace Lawnguard;

/// <summary>
/// A cabbage-pult of ice cabbages. A cabbage that hits a zombie frozen solid casts its spell: for 3 s it lobs
/// every 0.2 s at triple animation speed, then rests 1.5 s before the spell may come again.
/// </summary>
[PlantKind(PlantType.IceCabbage)]
[MixRecipe(PlantType.IceCabbage, PlantType.IceShroom, PlantType.Cabbagepult, 62660)]
public partial class IceCabbage : Cabbage
{
    /// <summary>Length of the rapid fire.</summary>
    public const float SpellSeconds = 3f;

    /// <summary>The interval during the rapid fire.</summary>
    public const float SpellInterval = 0.2f;

    /// <summary>The rest after the rapid fire.</summary>
    public const float CoolOffSeconds = 1.5f;

    public override BulletType GetBulletType() => BulletType.Bullet_cabbage_ice;

    /// <summary>Each cabbage knows its plant, so a frozen hit can call the spell.</summary>
    public override void UniqueEffect(Bullet bullet) => bullet.from = this;

    /// <summary>Starts the rapid-fire spell unless it runs or rests.</summary>
    public void FastShoot()
    {
        if (theStatus == PlantStatus.Defalut)
        {
            StartCoroutine(IFastShoot());
        }
    }

    /// <summary>
    /// The spell. It ends by restoring the interval the plant had before it, so a chess board's stat interval
    /// survives the spell as well as a cabbage pot's.
    /// </summary>
    public IEnumerator IFastShoot()
    {
        theStatus = PlantStatus.Raised;
        float timer = 0f;
        float speed = thePlantSpeed;
        float interval = thePlantAttackInterval;
        thePlantAttackCountDown = SpellInterval;
        thePlantSpeed *= 3f;
        while (timer < SpellSeconds)
        {
            thePlantAttackInterval = SpellInterval;
            timer += Time.deltaTime;
            yield return null;
        }
        thePlantSpeed = speed;
        thePlantAttackInterval = interval;
        yield return new WaitForSeconds(CoolOffSeconds);
        theStatus = PlantStatus.Defalut;
    }
}
