namespace Vexmora;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Vexmora");
        return 0;
    }
}
