Console.Error.WriteLine("cavora: no commands yet");
return 1;
