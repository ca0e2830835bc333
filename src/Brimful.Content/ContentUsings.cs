// Builders that every feature uses.
global using Brimful.Content.Audio;
global using Brimful.Content.Kit;
