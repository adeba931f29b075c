namespace Lawnguard;

/// <summary>The bamboo spruce's needle: the spruce hit.</summary>
[BulletKind(BulletType.Bullet_spruce_bamboo)]
public class Bullet_spruce_bamboo : Bullet_spruce;
