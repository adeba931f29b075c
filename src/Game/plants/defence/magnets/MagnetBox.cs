using System.Globalization;

namespace Lawnguard;

/// <summary>
/// A box that stores magnet power: 50 a second and the value of every metal item fed to it; every second it
/// shares power out among the magnet interfaces of its system.
/// </summary>
[PlantKind(PlantType.MagnetBox)]
public partial class MagnetBox : Plant
{
    public int value;
    public int outPutCount = 10000;
    public TextRenderer? valueText;
    public readonly List<MagnetInterface> interfaces = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1f;
    }

    public override void Start()
    {
        base.Start();
        valueText = MagnetText.Make(this);
    }

    public override void Update()
    {
        base.Update();
        MagnetText.Show(valueText, value);
    }

    public override void AttributeEvent()
    {
        attributeCountdown = 1f;
        value += 50;
        InterfaceUpdate();
    }

    /// <summary>Shares the power out evenly among the interfaces that are not full; what they cannot take stays.</summary>
    public void InterfaceUpdate()
    {
        var open = interfaces.Where(i => i.Exists() && !i.dying && i.energy < i.fullEnergy).ToList();
        if (open.Count == 0)
        {
            return;
        }
        int share = Math.Min(value, outPutCount) / open.Count;
        int taken = 0;
        for (int i = open.Count - 1; i >= 0; i--)
        {
            int before = open[i].energy;
            open[i].energy = Math.Min(before + share, open[i].fullEnergy);
            taken += open[i].energy - before;
        }
        value -= taken;
    }

    public override bool UseItem(BucketType itemType, GameObject? item)
    {
        AddMagnet(itemType, item);
        return true;
    }

    public void AddMagnet(BucketType itemType, GameObject? item)
    {
        if (item != null)
        {
            if (item.GetComponent<Bucket>() is { } bucket)
            {
                itemType = bucket.theBucketType;
            }
            Destroy(item);
        }
        value += Lawnf.GetMagnetValue(itemType);
    }

    public override void UpdateMagnetCount(int count)
    {
        base.UpdateMagnetCount(count);
        interfaces.Clear();
        interfaces.AddRange(MagnetSystem.GetPlants(this).OfType<MagnetInterface>());
    }
}

/// <summary>The power text under the magnet box and the magnet interface.</summary>
public static class MagnetText
{
    public static TextRenderer Make(Plant plant)
    {
        var go = new GameObject(plant.gameObject.name);
        go.transform.SetParent(plant.transform, false);
        go.transform.position = plant.FootPoint + new Vector3(0f, -0.3f, 0f);
        var text = go.AddComponent<TextRenderer>();
        text.color = new Color(0, 1, 1, 1);
        text.fontSize = 0.25f;
        text.bold = true;
        text.wrap = false;
        text.sortingLayerName = "up1";
        text.sortingOrder = 103;
        return text;
    }

    public static void Show(TextRenderer? text, int power)
    {
        if (text != null)
        {
            text.text = string.Format(CultureInfo.InvariantCulture, "磁力：{0}", power);
        }
    }
}
