global using Raylib_cs;
global using Wishnook.Desktop.Rendering;
global using Wishnook.Engine.Hosting;
global using Color = Wishnook.Engine.Graphics.Color;
global using Material = Wishnook.Engine.Graphics.Material;
global using Mesh = Wishnook.Engine.Graphics.Mesh;
