using Pelora.ArtCompiler;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("usage: Pelora.ArtCompiler REPOSITORY OUTPUT");
    return 2;
}

var isPacked = ContentPacker.Run(Path.Combine(repository, "content"), Path.Combine(output, "served"));

// Only the studio uses the props of the product films, so they go beside the app's assets and not among them.
var assets = Path.Combine(repository, "assets");
var filmProps = Path.Combine(assets, "TaskArea", "DigitalContent", "Films");
var isCompiled = AssetCompiler.Run(assets, Path.Combine(output, "assets"), leaveOut: filmProps)
    && AssetCompiler.Run(filmProps, Path.Combine(output, "film-props"));
return isPacked && isCompiled ? 0 : 1;
