global using Wishnook.Game.Framework;
