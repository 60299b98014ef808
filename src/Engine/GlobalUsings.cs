global using System.Diagnostics.CodeAnalysis;
global using System.Runtime.CompilerServices;
global using Wishnook.Engine.Hosting;
global using Wishnook.Engine.UI;
