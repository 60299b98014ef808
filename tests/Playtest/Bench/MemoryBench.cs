/*
 * Travels between the two scenes many times and reports the process's memory, its growth, the
 * managed heap and the made sounds. Each trip ends in the house, so the baseline and the final
 * reading are taken in the same scene.
 */
using System.Diagnostics;

namespace Wishnook.Playtest.Bench;

/// <summary>What memory the game holds on to over many trips between the house and the forest.</summary>
static class MemoryBench
{
    const int Trips = 20;
    const double Megabyte = 1 << 20;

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

        // The system keeps this peak for the whole life of the process, so it includes what came
        // before the trips.
        Figures.Report("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, budget: 600, goal: 380);
        var kept = MemoryKept();
        Figures.Report("rss_growth_percent", 100.0 * kept / afterSecondTrip - 100, budget: 10);
        Figures.Report("rss_after_gc_mb", kept / Megabyte, goal: 300);
        // MemoryKept has just collected everything, so the heap can be read without forcing
        // another collection.
        Figures.Report("heap_live_mb", GC.GetTotalMemory(forceFullCollection: false) / Megabyte, budget: 60);
        Figures.Report("sound_mb", SilentSpeakers.MadeBytes / Megabyte, budget: 12);
    }

    static long MemoryKept()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }
}
