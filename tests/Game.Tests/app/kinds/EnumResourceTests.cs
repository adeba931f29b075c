/*
 * Checks how Lawnf.GetDict builds a dictionary from an enum: path prefix plus member name is
 * looked up in Resources, hits are kept and misses are logged as warnings. The registry is static,
 * so it is cleared before and after each test.
 */
namespace Lawnguard.Tests.App.Kinds;

public class EnumResourceTests : IDisposable
{
    public EnumResourceTests()
    {
        Scene.Reset();
        Resources.Clear();
    }

    public void Dispose() => Resources.Clear();

    [Fact]
    public void GetDict_keeps_what_exists_and_warns_for_each_missing_member()
    {
        var ice = new TextAsset("Ice", "ice");
        Resources.Register("Shaders/mt/Ice", ice);
        using var log = new LogCapture();
        var dict = Lawnf.GetDict<MaterialType, TextAsset>("Shaders/mt/");
        Assert.Same(ice, Assert.Single(dict).Value);
        Assert.Equal(MaterialType.Ice, dict.Keys.Single());
        Assert.Equal(new[] { "没有找到类型为Default的MaterialType", "没有找到类型为Gray的MaterialType", "没有找到类型为Wheat的MaterialType" }, log.Warnings);
    }

    [Fact]
    public void GetDict_skips_a_missing_negative_member_quietly()
    {
        // Registered under T/, so the Z/ lookup below finds nothing at all.
        Resources.Register("T/Nothing", new TextAsset("x", "x"));
        using var log = new LogCapture();
        var dict = Lawnf.GetDict<ZombieType, TextAsset>("Z/");
        Assert.Empty(dict);
        // One warning for each kind but Nothing, in enum order.
        Assert.Equal(Lawnf.GetEnumValues<ZombieType>().Where(k => k != ZombieType.Nothing).Select(k => $"没有找到类型为{k}的ZombieType"),
            log.Warnings);
        Assert.DoesNotContain(log.Warnings, w => w.Contains("Nothing"));
        // Only the warning is special for Nothing: it is still looked up, and T/Nothing becomes
        // the single entry.
        Assert.Single(Lawnf.GetDict<PlantType, TextAsset>("T/"));
    }
}
