using Oskel.Content;

if (args is [var contentFolder, var outputFolder])
    return ContentBuild.Run(contentFolder, outputFolder, Console.Error) ? 0 : 1;

Console.Error.WriteLine("Usage: Oskel.Content <content folder> <output folder>");
return 2;
