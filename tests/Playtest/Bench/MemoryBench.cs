using System.Diagnostics;

namespace Wishnook.Playtest.Bench;

/// <summary>What memory the game holds on to over many trips between the house and the forest.</summary>
static class MemoryBench
{
    const int Trips = 20;

    public static void Run(Tour tour)
    {
        var afterSecondTrip = 0L;
        for (var trip = 1; trip <= Trips; trip++)
        {
            tour.Travel(SceneIndex.Forest);
            tour.Travel(SceneIndex.House);
            if (trip == 2)
                afterSecondTrip = MemoryKept();
        }

        Figures.Report("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, budget: 600);
        Figures.Report("rss_growth_percent", 100.0 * MemoryKept() / afterSecondTrip - 100, budget: 10);
    }

    static long MemoryKept()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }
}
