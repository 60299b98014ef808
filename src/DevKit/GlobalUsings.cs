global using System.Diagnostics.CodeAnalysis;
global using Module.General;
global using Module.General.Analytics.Performance;
global using Tessary.AutoTests;
global using Tessary.DevPanel;
global using Wishnook.Engine.Diagnostics;
global using Wishnook.Engine.UI;

[assembly: ModuleName("DevKit")]
