namespace Lawnguard;

/// <summary>One plant a level puts on the lawn before play: its cell, kind and placement flags.</summary>
public readonly record struct PrePlant(int column, int row, PlantType kind, bool isFreeSet = false,
    bool dieMeansLose = false);
