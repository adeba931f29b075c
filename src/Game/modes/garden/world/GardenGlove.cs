namespace Lawnguard;

/// <summary>The big garden's glove; V turns it golden, and a golden glove frames a group of plants to move together.</summary>
public class GardenGlove : BaseTool
{
    public bool gold;

    public override void Update()
    {
        KeyUpdate();
        if (Input.GetKeyDown(KeyCode.V) && !take)
        {
            gold = !gold;
            if (transform.childCount > 0)
            {
                transform.GetChild(0).gameObject.SetActive(gold);
            }
        }
    }
}
