global using Pelora.Desktop;
global using Pelora.Driver;
global using Pelora.Engine.Geometry;
global using Pelora.Engine.Hosting;
global using Pelora.Engine.Input;
global using Pelora.Engine.Scenes;
global using Pelora.Engine.Timing;
