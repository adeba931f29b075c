/*
 * Pins the collision layers that LayerMaskMgr.InitLayer declares: their names, their numbers and
 * which pairs may touch. Each test calls InitLayer itself before looking up a name, so the tests
 * do not depend on the order they run in.
 */
namespace Lawnguard.Tests.App.Tables;

public class LayerTests
{
    [Fact]
    public void Bullet_layers_are_looked_up_by_name()
    {
        LayerMaskMgr.InitLayer();
        Assert.Equal(LayerMask.NameToLayer("Bullet"), LayerMaskMgr.BulletLayer);
        Assert.Equal(LayerMask.NameToLayer("ZombieBullet"), LayerMaskMgr.ZombieBulletLayer);
        Assert.NotEqual(LayerMaskMgr.BulletLayer, LayerMaskMgr.ZombieBulletLayer);
        // Above zero rules out both -1, the engine's answer for an unknown name, and 0, the
        // built-in default layer.
        Assert.All(new[] { "Plant", "Zombie", "MindControlledZombie", "TorchWood" }, n => Assert.True(LayerMask.NameToLayer(n) > 0, n));
        // Declaring twice is harmless and keeps the numbers.
        int bullet = LayerMaskMgr.BulletLayer;
        LayerMaskMgr.InitLayer();
        Assert.Equal(bullet, LayerMaskMgr.BulletLayer);
    }

    [Theory]
    [InlineData("Bullet", "Zombie", true)]
    [InlineData("Bullet", "TorchWood", true)]
    [InlineData("ZombieBullet", "Plant", true)]
    [InlineData("ZombieBullet", "MindControlledZombie", true)]
    [InlineData("Plant", "Zombie", true)]
    [InlineData("Zombie", "MindControlledZombie", true)]
    [InlineData("Default", "Zombie", true)]
    [InlineData("Bullet", "Plant", false)]
    [InlineData("Bullet", "MindControlledZombie", false)]
    [InlineData("Bullet", "ZombieBullet", false)]
    [InlineData("ZombieBullet", "Zombie", false)]
    [InlineData("Zombie", "Zombie", false)]
    [InlineData("Plant", "MindControlledZombie", false)]
    public void Layers_touch_only_where_the_game_needs_contacts(string a, string b, bool touch)
    {
        LayerMaskMgr.InitLayer();
        // The engine stores which pairs to ignore, hence the negation: Bullet and Zombie touch, so
        // their ignore flag must be false.
        Assert.Equal(!touch, Physics2D.GetIgnoreLayerCollision(LayerMask.NameToLayer(a), LayerMask.NameToLayer(b)));
    }
}
