global using System.Numerics;
global using Threescore.Engine;
global using Threescore.Entities;
global using Torvane;
