global using SDL;
global using Threescore.Engine;
global using static SDL.SDL3;
