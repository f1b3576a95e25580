/*
 * Chooses between grading and building by the shape of the arguments, and exits with 0 for
 * success, 1 for failure and 2 for wrong usage.
 */
using Oskel.Content;

switch (args)
{
    // Must stay ahead of the next case, which would take "grade levels" for two folders.
    case ["grade", _, ..]:
        return GradingTable.Run(args[1..], Console.Out, Console.Error) ? 0 : 1;
    case [var contentFolder, var outputFolder]:
        return ContentBuild.Run(contentFolder, outputFolder, Console.Error) ? 0 : 1;
    default:
        Console.Error.WriteLine("Usage: Oskel.Content <content folder> <output folder>");
        Console.Error.WriteLine("       Oskel.Content grade <puzzle files or folders>");
        return 2;
}
