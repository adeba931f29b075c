namespace Lawnguard;

/// <summary>The melon shell: the cannon's melon landing, its melon spinning as it falls.</summary>
[BulletKind(BulletType.Bullet_melonCannon)]
public class Bullet_melonCannon : Bullet_cannon
{
    /// <summary>Degrees per second of the melon's spin.</summary>
    public float rotateSpeed;

    public override void InitData()
    {
        base.InitData();
        rotateSpeed = Random.Range(-360f, 360f);
    }

    public override void Update()
    {
        base.Update();
        var pointer = Child(0);
        if (pointer != null && pointer.childCount > 1)
        {
            pointer.GetChild(1).Rotate(rotateSpeed * Time.deltaTime);
        }
    }
}
