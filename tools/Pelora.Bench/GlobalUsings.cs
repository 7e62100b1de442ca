global using Pelora.Desktop;
global using Pelora.Engine.Hosting;
global using Pelora.Engine.Scenes;
