/*
 * Checks the two folder arguments, gathers one list of steps from the sources and hands it to an
 * Oven that bakes them into the output folder. Content faults come back bundled in an
 * AggregateException and are printed one a line. The exit code is 0 for a finished bake, 1 for
 * faults in the content, and 2 for wrong arguments or an output folder that the Oven does not own.
 */
namespace Brisvane.Content;

/// <summary>Bakes the sources in content/ into the files that the game loads.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var repository, var output])
        {
            Console.Error.WriteLine("Usage: Brisvane.Content <repository folder> <output folder>");
            return 2;
        }

        var oven = new Oven(Path.GetFullPath(output));
        if (!oven.OwnsFolder)
        {
            Console.Error.WriteLine($"{output} holds files that were not baked. Choose an empty folder.");
            return 2;
        }

        try
        {
            oven.Bake(Steps(new Sources(Path.GetFullPath(repository))));
            return 0;
        }
        catch (AggregateException failures) when (failures.Flatten().InnerExceptions.All(fault => fault is ContentException))
        {
            // One broken drawing fails both its atlas and the sprite index with the same text, so
            // repeated messages are dropped.
            foreach (var message in failures.Flatten().InnerExceptions.Select(fault => fault.Message).Distinct())
            {
                Console.Error.WriteLine(message);
            }

            return 1;
        }
    }

    private static List<Step> Steps(Sources sources) =>
    [
        .. ArtSteps.Atlases(sources),
        ArtSteps.Index(sources),
        ArtSteps.Icon(sources),
        SoundSteps.Effects(sources),
        SoundSteps.Music(sources),
        CopySteps.Fonts(),
        CopySteps.Json(sources),
        TableSteps.Step(sources),
        BuildIdentity.Step(sources),
    ];
}
