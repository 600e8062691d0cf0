/*
 * Draws chosen sprites, or frames of rig states or effects, into one PNG. The command's action
 * loads the library, and one of three functions adds what matches the pattern to the sheet, which
 * paints its cells only in Save. The frames of one state or effect are added in a row under the
 * same name, so they follow each other in the grid.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Morvatch.ContactSheet;
using Morvatch.Engine.Animation;
using Morvatch.Engine.Art;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Particles;
using Morvatch.Engine.Resources;

var pattern = new Argument<string>("pattern") { Description = "A regular expression for the names of the sprites." };
var output = new Argument<string>("output") { Description = "The PNG file to write." };
var cell = new Option<int>("--cell") { Description = "The side of one cell, in pixels.", DefaultValueFactory = _ => 200 };
var content = new Option<string>("--content") { Description = "The content folder.", DefaultValueFactory = _ => "content" };
var frames = new Option<int>("--frames") { Description = "Shows this many frames of each \"rig/state\" in place of sprites." };
var effects = new Option<int>("--effects") { Description = "Takes the frames from effects, this many design pixels across." };

var command = new RootCommand("Lays sprites side by side, so that a family can be judged at a glance.")
{
    pattern, output, cell, content, frames, effects,
};
command.SetAction(arguments =>
{
    // Set before the library is made, so that anything logged while it loads is heard too.
    // Standard error keeps this apart from the names that Save prints.
    Log.Written += (_, text) => Console.Error.WriteLine(text);
    var library = new ResourceLibrary(new ContentFolder(arguments.GetRequiredValue(content)));
    var wanted = new Regex(arguments.GetRequiredValue(pattern));
    var sheet = new Sheet(arguments.GetValue(cell));
    int count = arguments.GetValue(frames);
    // Effects win over rigs, and need --frames as well: without it the count is 0 and Strip yields
    // nothing.
    if (arguments.GetValue(effects) is > 0 and var side)
        AddEffects(sheet, library, wanted, count, side);
    else if (count > 0)
        AddStrips(sheet, library.Rigs, wanted, count);
    else
        AddSprites(sheet, library.Sprites, wanted);
    sheet.Save(arguments.GetRequiredValue(output));
});
return command.Parse(args).Invoke();

static void AddSprites(Sheet sheet, SpriteLibrary sprites, Regex wanted)
{
    foreach (Sprite sprite in sprites.All.Where(sprite => wanted.IsMatch(sprite.Name)))
        sheet.Add(sprite.Name, sprite);
}

static void AddStrips(Sheet sheet, RigLibrary rigs, Regex wanted, int count)
{
    foreach (Rig rig in rigs.All)
    {
        // The pattern may match any part of the name: "hero/run" also finds "hero/runfast", unless
        // it ends in "$".
        foreach (RigState state in rig.States.Where(state => wanted.IsMatch($"{rig}/{state.Name}")))
        {
            foreach (RigFrame frame in RigFrame.Strip(rig, state, count))
                sheet.Add($"{rig}/{state.Name}", frame);
        }
    }
}

static void AddEffects(Sheet sheet, ResourceLibrary library, Regex wanted, int count, int side)
{
    foreach (Effect effect in library.Effects.All.Where(effect => wanted.IsMatch(effect.Name)))
    {
        foreach (EffectFrame frame in EffectFrame.Strip(library, effect, count, side))
            sheet.Add(effect.Name, frame);
    }
}
