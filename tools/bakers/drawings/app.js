// The program's mark and the backdrop of the start screen.
import { box, colour, dot, dots, faint, line, marked, oval, place, shape, svg } from "./shapes.js";

/**
 * Shared by the mark and the start screen. The hills fade into paper, so the backdrop's first box
 * must keep that same colour or their feet would show as bands.
 */
const [paper, ink, vermilion] = ["#F6F1E7", "#3B4E61", "#D4503C"];

// An inkstone from above, whose well is a lake with a boat on it.
const mark = [
    box(2, 2, 60, 60, ink, 14),
    marked(
        "M8 30a24 22 0 0 1 48 0v18q0 8-8 8H16q-8 0-8-8z",
        paper,
        shape("M0 46q8-3 16 0t16 0 16 0 16 0v18H0z", "#24313F", 0),
        line("M18 51.5h10M34 51.5h12", "#7F92A5", 1.2),
    ),
    shape("M32 14q12 8 13 23H32zM29 22q-7 5-9 15h9z", vermilion),
    shape("M15 39.5q17 3 34-.5-3 8-10 8H25q-7 0-10-7.5", ink),
];

/**
 * Drawings refer to these by id: hill uses brush, and the lake's box uses water, which darkens
 * downwards from clear to .16. The brush shifts edges by up to 10 units, half its scale, so the
 * filter area reaches 10% past the shape on each side to leave room. The fixed seed keeps the
 * edges alike from run to run.
 */
const definitions = `<defs>
  <linearGradient id="water" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="${ink}" stop-opacity="0"/><stop offset="1" stop-color="${ink}" stop-opacity=".16"/>
  </linearGradient>
  <filter id="brush" x="-10%" y="-10%" width="120%" height="120%">
    <feTurbulence type="fractalNoise" baseFrequency=".022" numOctaves="4" seed="7"/>
    <feDisplacementMap in="SourceGraphic" scale="20" xChannelSelector="R" yChannelSelector="G"/>
    <feGaussianBlur stdDeviation=".9"/>
  </filter>
</defs>`;

// A wash fades into the paper at its foot, and is opaque so that a nearer hill hides what is behind it.
const hill = (d, tone) =>
  `<linearGradient id="wash${tone}" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#${tone}"/><stop offset=".9" stop-color="${paper}"/>
  </linearGradient>
  <path d="${d}" fill="url(#wash${tone})" filter="url(#brush)"/>`;
/**
 * The wings meet at 0, 0, so x and y give the bird's middle. It is 28 units wide before scaling,
 * so 0.9 gives about 25.
 */
const goose = (x, y, scale) => place(x, y, scale, line("M-14-4q8-4 14 4 5-9 14-7", ink, 2));

/**
 * Drawn around its own origin, with the hull from -85 to 85 and its bottom at 15. The pole reaches
 * down to 30, which at 862 and scale 0.95 ends near 890, below the water's edge at 880.
 */
const boat = [
    shape("M-85-10q80 20 170-4Q66 14 30 15h-70q-30-2-45-25", ink),
    shape("M-12-1q0-30 30-30h12q22 2 22 28z", "#62748A"),
    line("M12-29Q0-20 1-2M32-29q-10 9-9 27", paper, 1.2),
    shape("M-55-3l4-31h9l6 33z", vermilion, 2),
    dot(-46, -38, 5, ink),
    shape("M-62-39l16-12 16 12z", ink),
    line("M-48-26l-14 2M-54-58L-78 30", ink, 2),
];

/**
 * Painted from back to front: sun, hills from far to near, water, birds, boat and reeds, so moving
 * an entry changes what covers what. Each hill needs its own tone, since the tone names its
 * gradient. The water starts at 880 and is 454 high, which ends at the picture's 1334.
 */
const start = [
    definitions,
    box(0, 0, 750, 1334, paper, 0),
    faint(0.92, dot(528, 560, 68, vermilion)),
    hill("M-40 640Q30 560 80 590T190 540q40-40 80 20t110 50q50-10 90 10t110-30q50-40 90 0t120 20v190H-40z", "BCC3C6"),
    hill("M330 800q70-50 120-110 30-36 60-8t60-16q36-70 70-44t60 40 90-20v190H330z", "8E9AA4"),
    hill("M-40 600q30-90 70-88t56 84q16 44 46 26t60 44q24 56 70 62t130 90v32H-40z", "5F7080"),
    hill("M540 860q60-26 100-76 26-30 52-14t98-44v160H540z", "44576A"),
    box(0, 880, 750, 454, "url(#water)", 0),
    goose(330, 500, 0.9),
    goose(372, 478, 0.7),
    goose(296, 474, 0.55),
    faint(0.1, oval(372, 888, 78, 7, ink)),
    place(370, 862, 0.95, boat),
    faint(0.28, line("M250 893h70M400 903h96M320 917h84M70 930h90M120 946h70M590 965h100", ink, 1.6)),
    faint(0.3, line("M500 876h58M512 888h40M520 920h22", vermilion, 2.5)),
    faint(
        0.55,
        line(
            "M30 1334q0-110 34-190M52 1334q8-80 56-130M14 1334q2-80-10-140M720 1334q0-80-30-140M738 1334q-2-60 8-110",
            ink,
            2.4,
        ),
        oval(70, 1132, 5, 22, ink, 24),
        oval(118, 1194, 4.5, 19, ink, 44),
        oval(684, 1182, 4.5, 19, ink, -26),
    ),
];

// The share buttons: a message to one friend, and a word to a group.
const message = [
    shape("M8 15q0-7 7-7h34q7 0 7 7v21q0 7-7 7H27l-11 10v-10h-1q-7 0-7-7z", colour.sea, 2),
    dots([[21, 25.5], [32, 25.5], [43, 25.5]], 3.6, "#FFFFFF"),
];
/**
 * The white bubble comes second and covers the green one's lower right corner. The dots sit at the
 * bubbles' middles: 4 to 44 gives 24, and 22 to 60 gives 41.
 */
const group = [
    shape("M4 12q0-6 6-6h28q6 0 6 6v15q0 6-6 6H19l-8 7v-7h-1q-6 0-6-6z", colour.green, 2),
    dots([[15, 19.5], [24, 19.5], [33, 19.5]], 2.8, "#FFFFFF"),
    shape("M22 32q0-6 6-6h26q6 0 6 6v13q0 6-6 6h-1v7l-8-7H28q-6 0-6-6z", colour.white, 2),
    dots([[32, 38.5], [41, 38.5], [50, 38.5]], 2.8, colour.slate),
];

/**
 * Keys name the pictures. Only the start screen passes its own view and size; the others are drawn
 * on the small square grid that the mark fills from 2 to 62.
 */
export default () => ({
    "App/icon": svg(mark),
    "App/start": svg(start, "0 0 750 1334", 750, 1334),
    "App/message": svg(message),
    "App/group": svg(group),
});
