using System.Globalization;

namespace Lawnguard;

/// <summary>The money counter of a garden screen: where garden coins fly, showing the player's money.</summary>
public class GardenMoney : Behaviour
{
    public static GardenMoney? Instance;

    public UIText? textMesh;

    /// <summary>Where coins fly.</summary>
    public Transform? pos;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    long _shown = -1;

    public override void Update()
    {
        if (textMesh != null && GameAPP.theMoneyCount != _shown)
        {
            _shown = GameAPP.theMoneyCount;
            textMesh.text = _shown.ToString(CultureInfo.InvariantCulture);
        }
    }
}
