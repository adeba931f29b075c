namespace Lawnguard;

/// <summary>The optional map record of one level, read from a JSON resource. The keys are the field names.</summary>
public class MapData
{
    public int Wave;

    /// <summary>The scene's enum name.</summary>
    public string SceneType = "";

    public List<ZombieType> allowZombies = new();
}
