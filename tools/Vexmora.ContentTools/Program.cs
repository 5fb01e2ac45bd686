Console.WriteLine("usage: Vexmora.ContentTools <command>");
return 1;
