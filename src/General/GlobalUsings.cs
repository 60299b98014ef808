global using System.Diagnostics.CodeAnalysis;
global using Module.General;
global using Module.General.Utils;
global using Wishnook.Engine.Diagnostics;
global using Wishnook.Engine.UI;
