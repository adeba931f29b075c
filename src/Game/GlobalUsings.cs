global using System.Numerics;
global using Lawnguard.Engine;
global using Debug = Lawnguard.Engine.Debug;
global using Random = Lawnguard.Engine.Random;
