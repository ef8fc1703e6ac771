/*
 * Generates the content folder and reports the outcome as an exit code: 0 for success, 1 for a
 * failed step or check, 2 for bad arguments. The chosen steps are handed one ContentWriter, whose
 * record of files drives the cleanup, readme and manifest that follow.
 */
using ContentGen;
using ContentGen.Art;
using ContentGen.Audio;
using ContentGen.Cast;
using ContentGen.Clips;
using ContentGen.Fonts;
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
    Console.Error.WriteLine("usage: content_gen [--content DIR] [--only STEP,STEP] [--clip VIDEO_ID] [--contact-sheet FILE.png]");
    return 2;
}

try
{
    var cast = CastParser.ParseFile(options.CastFile);
    var output = new ContentWriter(options.ContentRoot);
    if (options.Runs("tables"))
        TableBuilder.Write(cast, output);
    if (options.Runs("pictures"))
        PictureBuilder.Write(cast, output);
    if (options.Runs("sounds"))
        SoundBank.Write(output);
    if (options.Runs("voices"))
        VoiceMessages.Write(cast, output);
    if (options.Runs("clips"))
        ClipBuilder.Write(cast, output, options.Clip);
    if (options.Runs("fonts"))
        FontStep.Write(output);
    // The order matters: KeepPrevious reads the old manifest and may adopt files, the readme
    // counts what is recorded by then, and Finish replaces the manifest with one that includes the
    // readme.
    output.KeepPrevious(options.Partial);
    ReadmeWriter.Write(cast, output);
    output.Finish();
    // Partial runs are checked too, so content that a skipped step has not yet made counts as a
    // problem.
    var problems = ContentCheck.Run(output.Root);
    foreach (var problem in problems)
        Console.Error.WriteLine("check: " + problem);
    if (problems.Count > 0)
        return 1;
    if (options.ContactSheet is not null)
        PictureBuilder.WriteContactSheets(options.ContactSheet, output.Root);
    Console.WriteLine($"{output.Written.Count} files, {output.TotalBytes() / 1024.0 / 1024.0:F2} MB in {output.Root}");
    return 0;
}
catch (Exception e) when (e is InvalidDataException or InvalidOperationException or FormatException or IOException)
{
    Console.Error.WriteLine("content_gen: " + e.Message);
    return 1;
}
