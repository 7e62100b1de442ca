global using Pelora.Engine.Geometry;
global using Pelora.Engine.Hosting;
global using Pelora.Engine.Input;
global using Pelora.Engine.Rendering;
global using Pelora.Engine.Scenes;
global using SDL;
global using static SDL.SDL3;
