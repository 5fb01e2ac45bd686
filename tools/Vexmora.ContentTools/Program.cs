using Vexmora.ContentTools;

return args.FirstOrDefault() switch
{
    "maps" => MapPictures.Run(args.Skip(1).ToArray()),
    "campaign" => CampaignCommand.Run(args.Skip(1).ToArray()),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: Vexmora.ContentTools maps [folder]   writes a PNG beside every map layout (*.txt)");
    Console.Error.WriteLine("       Vexmora.ContentTools campaign [--seeds N] [L-M ...]   plays the missions with the scripted and the idle player");
    return 1;
}
