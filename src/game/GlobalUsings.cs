global using System.Numerics;
global using Ecs.Common;
global using Threescore.Engine;
global using Threescore.Entities;
global using Torvane;
global using Torvane.Extensions;
