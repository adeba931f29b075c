namespace Lawnguard;

/// <summary>A metal item lying on the lawn (bucket, helmet, door …), which magnet plants can pull.</summary>
public class Bucket : Behaviour
{
    public BucketType theBucketType;
}
