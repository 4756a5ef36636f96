global using Threescore.Engine;
global using Threescore.Entities;
