Console.Error.WriteLine("Cavora: the window is not ready yet");
return 1;
