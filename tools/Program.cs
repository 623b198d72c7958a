/*
 * Finds the commands by reflection, so each needs a public parameterless constructor, and runs the
 * one whose Usage starts with the first argument.
 */
using Kestovan.Dev;

var commands = typeof(IDevCommand).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IDevCommand)) && !type.IsAbstract)
    .Select(type => (IDevCommand)Activator.CreateInstance(type)!)
    .OrderBy(command => command.Usage, StringComparer.Ordinal)
    .ToList();

try
{
    // Without arguments the null matches no command, so the slice is reached only when there is a
    // first element.
    var command = commands.Find(command => command.Usage.Split(' ')[0] == args.FirstOrDefault()) ?? throw new UsageException();
    return command.Run(args[1..]);
}
catch (UsageException)
{
    Console.Error.WriteLine("usage:");
    commands.ForEach(command => Console.Error.WriteLine($"  scripts/dev {command.Usage}"));
    return 2;
}
catch (Exception error) when (error is SettingException or Kestovan.Desktop.StartException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
