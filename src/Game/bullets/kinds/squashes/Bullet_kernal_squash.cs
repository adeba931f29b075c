namespace Lawnguard;

/// <summary>The squash kernel: the squash melon's crush; its image only lies a second.</summary>
[BulletKind(BulletType.Bullet_kernal_squash)]
public class Bullet_kernal_squash : Bullet_squashMelon
{
    public override void ExtraEffect(GameObject obj) => Destroy(obj, ImageTime);
}
