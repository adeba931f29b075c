namespace Lawnguard;

/// <summary>The templates of the metal items (buckets, helmets, doors …), and placing one on the lawn.</summary>
public class ItemManager
{
    /// <summary>The item templates by kind, loaded the first time one is asked for: the title places none.</summary>
    public Dictionary<BucketType, ObjectTemplate> bucketPrefabs
    {
        get => _bucketPrefabs ?? LoadBuckets();
        set => _bucketPrefabs = value;
    }

    Dictionary<BucketType, ObjectTemplate>? _bucketPrefabs;

    public Dictionary<BucketType, ObjectTemplate> LoadBuckets() =>
        _bucketPrefabs = Lawnf.GetDict<BucketType, ObjectTemplate>("Items/");

    /// <summary>
    /// Places a new item of the kind on the lawn at <paramref name="position"/>, under the board's object; null
    /// when the kind has no template.
    /// </summary>
    public Bucket? SetBucket(Board board, BucketType theBucketType, Vector2 position)
    {
        if (!bucketPrefabs.TryGetValue(theBucketType, out var template))
        {
            return null;
        }
        var go = EngineObject.Instantiate(template, new Vector3(position.X, position.Y, 0), Quaternion.Identity, board.transform);
        var bucket = go.GetComponent<Bucket>() ?? go.AddComponent<Bucket>();
        bucket.theBucketType = theBucketType;
        return bucket;
    }
}
