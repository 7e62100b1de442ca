using Pelora.ArtCompiler;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("usage: Pelora.ArtCompiler REPOSITORY OUTPUT");
    return 2;
}

ContentPacker.Run(Path.Combine(repository, "content"), Path.Combine(output, "served"));
return AssetCompiler.Run(Path.Combine(repository, "assets"), Path.Combine(output, "assets")) ? 0 : 1;
