global using System.CommandLine;
global using Ecs.Arbiter;
global using Ecs.Game;
global using Ecs.Shared;
global using Ecs.Trade;
global using Ecs.Work;
global using Threescore.Engine;
global using Threescore.Headless;
