global using System.Diagnostics.CodeAnalysis;
global using Module.General;
global using Module.General.Utils;
