global using Vantrel;
global using Vantrel.Services;
global using Vantrel.Services.Ads;
global using Vantrel.Services.Analytics;
global using Wishnook.Services;
global using Wishnook.Services.Platform;
global using Wishnook.Engine.UI;
