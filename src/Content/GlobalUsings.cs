global using Wishnook.Game.Framework;
global using Wishnook.Content.Models.Kit;
