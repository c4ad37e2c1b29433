/*
 * Prints one line to the console and then exits.
 */
namespace HelloWorld
{
    public static class Program
    {
        public static void Main() => System.Console.WriteLine("Hello, world");
    }
}
