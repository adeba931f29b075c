namespace Lawnguard;

/// <summary>The shovel: taken by its box or its key, it removes the plant clicked on the lawn. It needs no charge.</summary>
public class ShovelMgr : LawnTool
{
    public static ShovelMgr? Instance;

    public override void Awake() => Instance = this;

    public override void Update() =>
        TakeByKey(KeyCodeManager.Shovel, true, MouseItemType.Shovel, SoundType.Shovel);

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
