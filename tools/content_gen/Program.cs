using ContentGen;
using ContentGen.Art;
using ContentGen.Cast;
using ContentGen.Output;
using ContentGen.Tables;

GeneratorOptions options;
try
{
    options = GeneratorOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine("usage: content_gen [--content DIR] [--only STEP,STEP] [--contact-sheet FILE.png]");
    return 2;
}

var cast = CastParser.ParseFile(options.CastFile);
var output = new ContentWriter(options.ContentRoot);

if (options.Runs("tables"))
    TableBuilder.Write(cast, output);
if (options.Runs("pictures"))
    PictureBuilder.Write(cast, output);
if (options.Runs("sounds"))
    ContentGen.Audio.SoundBank.Write(output);
if (options.Runs("voices"))
    ContentGen.Audio.VoiceMessages.Write(cast, output);
if (options.Runs("clips"))
    ContentGen.Clips.ClipBuilder.Write(cast, output, options.Clip);
if (options.ContactSheet is not null)
    PictureBuilder.WriteContactSheets(options.ContactSheet, output.Root);

output.Finish(options.Partial);
Console.WriteLine($"{output.Written.Count} files, {output.TotalBytes() / 1024.0 / 1024.0:F2} MB in {output.Root}");
return 0;
