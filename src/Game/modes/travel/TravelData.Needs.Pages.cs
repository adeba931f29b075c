namespace Lawnguard;

// The independent damage amplification of a plant kind; no Travel buff grants one yet.
public partial class TravelData
{
    public float GetIDA(PlantType plantType) => 0f;
}
