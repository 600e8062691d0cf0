using System.CommandLine;
using System.Text.RegularExpressions;
using Morvatch.ContactSheet;
using Morvatch.Engine.Art;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Resources;

var pattern = new Argument<string>("pattern") { Description = "A regular expression for the names of the sprites." };
var output = new Argument<string>("output") { Description = "The PNG file to write." };
var cell = new Option<int>("--cell") { Description = "The side of one cell, in pixels.", DefaultValueFactory = _ => 200 };
var content = new Option<string>("--content") { Description = "The content folder.", DefaultValueFactory = _ => "content" };

var command = new RootCommand("Lays sprites side by side, so that a family can be judged at a glance.") { pattern, output, cell, content };
command.SetAction(arguments =>
{
    Log.Written += (_, text) => Console.Error.WriteLine(text);
    var library = new SpriteLibrary(new ContentFolder(arguments.GetRequiredValue(content)).Read("", ".svg"));
    var wanted = new Regex(arguments.GetRequiredValue(pattern));
    var sheet = new Sheet(arguments.GetValue(cell));
    foreach (Sprite sprite in library.All.Where(sprite => wanted.IsMatch(sprite.Name)))
        sheet.Add(sprite.Name, sprite);
    sheet.Save(arguments.GetRequiredValue(output));
});
return command.Parse(args).Invoke();
