namespace Quaverly.SampleContent.Pictures;

/// <summary>Where a picture is set. In lower case, these are also the names of the story backgrounds.</summary>
public enum Place { Terrace, Stage, Classroom, Studio, Cafe, Ballroom, Park, Seaside, Moonlight, Festival, Neon }
