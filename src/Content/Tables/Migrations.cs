using Module.General.VersionHandler;

namespace Wishnook.Content.Tables;

public static class Migrations
{
    public static VersionHandlerSettings Settings() => new()
    {
        handlers =
        [
            // No release has had another level table yet. When the table changes, its old steps go here.
            new DropPlayerOrvelleScoreProgressionVersionHandler
            {
                oldScores = GameTables.Current.Pass.levelScore,
                orvelleDatabase = GameTables.Current.Pass,
            },
        ],
    };
}
