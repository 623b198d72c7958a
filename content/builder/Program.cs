/*
 * Gathers the content, adds the signed code, checks references and writes the package, in that
 * order, so that the check and the package cover the code too. It exits with 0 when done, 1 for
 * content faults and 2 for wrong arguments.
 */
using Kestovan.Content;

if (args is not [var contentFolder, var outputFolder, var cacheFolder, var publicKeyFile, .. var signingKeyFile])
{
    Console.Error.WriteLine("usage: Kestovan.Content CONTENT_FOLDER OUTPUT_FOLDER CACHE_FOLDER PUBLIC_KEY_FILE [SIGNING_KEY_FILE]");
    return 2;
}

try
{
    var cache = new BuildCache(cacheFolder);
    var build = new ContentBuild(contentFolder, cache);
    var catalog = build.Gather();
    using var key = SigningKey.Open(signingKeyFile.FirstOrDefault(), contentFolder);
    SigningKey.WritePublicHalf(key, publicKeyFile);
    LogicAssembly.AddTo(catalog, key, cache);
    ContentBuild.CheckReferences(catalog);
    build.Write(catalog, outputFolder, Release.Sequence(Release.Read(contentFolder)));
    return 0;
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
catch (AggregateException faults) when (faults.InnerExceptions.All(fault => fault is ContentException))
{
    // Parallel queries wrap what their delegates throw, so several faults can arrive together.
    foreach (var fault in faults.InnerExceptions)
        Console.Error.WriteLine(fault.Message);
    return 1;
}
