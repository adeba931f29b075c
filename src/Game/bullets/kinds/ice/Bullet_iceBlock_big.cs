namespace Lawnguard;

/// <summary>The big ice block: as the block, through every armour.</summary>
[BulletKind(BulletType.Bullet_iceBlock_big)]
public class Bullet_iceBlock_big : Bullet_iceBlock
{
    protected override DmgType Kind => DmgType.IceAll;
}
