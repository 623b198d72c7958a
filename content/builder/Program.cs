using Kestovan.Content;

if (args is not [var contentFolder, var outputFolder, var cacheFolder])
{
    Console.Error.WriteLine("usage: Kestovan.Content CONTENT_FOLDER OUTPUT_FOLDER CACHE_FOLDER");
    return 2;
}

try
{
    var build = new ContentBuild(contentFolder, new BuildCache(cacheFolder));
    var catalog = build.Gather();
    ContentBuild.CheckReferences(catalog);
    build.Write(catalog, outputFolder);
    return 0;
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
catch (AggregateException faults) when (faults.InnerExceptions.All(fault => fault is ContentException))
{
    foreach (var fault in faults.InnerExceptions)
        Console.Error.WriteLine(fault.Message);
    return 1;
}
