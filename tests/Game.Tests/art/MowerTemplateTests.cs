/*
 * Loads each mower template by its path and checks that the built object carries the foot point,
 * trigger collider, kinematic body and animator parameters; the constructor and Dispose reset the
 * shared scene and resources around each case.
 */
namespace Lawnguard.Tests.Art;

public class MowerTemplateTests : IDisposable
{
    public MowerTemplateTests()
    {
        Scene.Reset();
        Resources.Clear();
        ArtRegistry.Install();
    }

    public void Dispose()
    {
        Scene.Reset();
        Resources.Clear();
    }

    [Theory]
    [InlineData("Mower/lawn/LawnMowerPrefab")]
    [InlineData("Mower/pool/PoolCleanerPrefab")]
    [InlineData("Mower/cleaner/CleanerPrefab")]
    [InlineData("Mower/LawnShooter/LawnShooterPrefab")]
    [InlineData("Mower/SolarMower/SolarMower")]
    public void Every_mower_path_builds_a_body_with_a_foot_point_a_trigger_and_the_move_controls(string path)
    {
        var template = Resources.Load<ObjectTemplate>(path);
        Assert.NotNull(template);
        var go = EngineObject.Instantiate(template!);
        // The foot point is looked up by the name constant in Entity, as a direct child of the
        // mower's root.
        Assert.NotNull(go.transform.Find(Entity.AxisName));
        Assert.True(go.GetComponent<BoxCollider2D>()!.isTrigger);
        Assert.Equal(RigidbodyType2D.Kinematic, go.GetComponent<Rigidbody2D>()!.bodyType);
        var anim = go.GetComponent<Animator>()!;
        // Parameters are found by exact name, so renaming one in the animator breaks this check.
        Assert.True(anim.HasParameter("move"));
        Assert.True(anim.HasParameter("inWater"));
    }
}
