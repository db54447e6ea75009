global using Quaverly.LocalServer.Protocol;
global using Quaverly.LocalServer.State;
global using Quaverly.LocalServer.Storage;
global using Quaverly.SampleContent.Master;
