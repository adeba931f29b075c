namespace Lawnguard.AlmanacData;

/// <summary>The shape of each almanac text file: details pages, plant records and zombie records.</summary>
public class AlmanacData
{
    public List<Details> details = new();
    public List<PlantInfo> plants = new();
    public List<ZombieInfo> zombies = new();
}

/// <summary>The almanac texts of one plant kind.</summary>
public class PlantInfo
{
    public string name = "";
    public string introduce = "";
    public string info = "";
    public string cost = "";
    public int seedType;
}

/// <summary>The almanac texts of one zombie kind.</summary>
public class ZombieInfo
{
    public string name = "";
    public string introduce = "";
    public string info = "";
    public ZombieType theZombieType;
}

/// <summary>One page of the almanac's details menu.</summary>
public class Details
{
    public string type = "";
    public string title = "";
    public string text = "";
    public List<Link> link = new();
}

/// <summary>A link a details page carries.</summary>
public class Link
{
    public string type = "";
    public string title = "";
}
