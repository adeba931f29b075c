namespace Lawnguard;

/// <summary>The fire cherry: a warming fire hit.</summary>
[BulletKind(BulletType.Bullet_fireCherry)]
public class Bullet_fireCherry : Bullet_firePea;
