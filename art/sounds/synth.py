#!/usr/bin/env python3
"""Sound effects for Strongroom, synthesised from scratch.

Run from anywhere (paths are relative to this file):

    python3 art/sounds/synth.py                 # render every effect into assets/sounds/
    python3 art/sounds/synth.py Unlock Clock    # render only the named effects
    python3 art/sounds/synth.py --check         # verify the files in assets/sounds/
    python3 art/sounds/synth.py --plots DIR     # render, and write spectrogram PNGs to DIR

Needs Python 3 and numpy (Debian: apt-get install python3-numpy).
Output is 16-bit PCM mono at 44100 Hz. Every effect uses a fixed seed, so
the same script always writes the same files.
"""

import argparse
import os
import struct
import sys
import wave
import zlib

import numpy as np

SR = 44100
HERE = os.path.dirname(os.path.abspath(__file__))
OUT_DIR = os.path.normpath(os.path.join(HERE, "..", "..", "assets", "sounds"))

# Loudness is a weighted RMS, taken as the loudest 200 ms window of the
# effect (shorter effects are measured over 200 ms, so a brief click counts
# as quieter than a long tone of the same level, as the ear hears it).
TARGET_DB = -22.0
CEILING_DB = -1.5       # sample peak limit applied when rendering
CHECK_PEAK_DB = -1.0    # what --check accepts
CHECK_EDGE = 1e-3       # first/last sample must be within this of zero
CHECK_DC = 1e-3         # mean must be within this of zero
CHECK_LOUD_TOL = 1.0    # dB around TARGET_DB + trim


# ---------------------------------------------------------------- basics

def n_of(seconds):
    return int(round(seconds * SR))


def t_axis(seconds_or_n):
    n = seconds_or_n if isinstance(seconds_or_n, (int, np.integer)) else n_of(seconds_or_n)
    return np.arange(n) / SR


def db(x):
    return 20.0 * np.log10(max(x, 1e-12))


def from_db(d):
    return 10.0 ** (d / 20.0)


def norm(x):
    p = np.max(np.abs(x))
    return x / p if p > 0 else x


def add(dst, src, at, gain=1.0):
    """Mix src into dst starting at time `at` (seconds)."""
    i = n_of(at)
    if i >= len(dst):
        return dst
    m = min(len(src), len(dst) - i)
    dst[i:i + m] += gain * src[:m]
    return dst


def fade(x, fade_in=0.002, fade_out=0.02):
    """Raised-cosine fades on both ends."""
    y = x.copy()
    a, b = n_of(fade_in), n_of(fade_out)
    if a > 0:
        y[:a] *= 0.5 - 0.5 * np.cos(np.pi * np.arange(a) / a)
    if b > 0:
        y[-b:] *= 0.5 + 0.5 * np.cos(np.pi * (np.arange(b) + 1) / b)
    return y


def decay(n, t60):
    """Exponential envelope falling 60 dB in t60 seconds."""
    return np.exp(-6.9078 * t_axis(n) / t60)


def ramp(n, points):
    """Piecewise-linear curve through (time, value) points."""
    ts, vs = zip(*points)
    return np.interp(t_axis(n), ts, vs)


def hann_pulse(width):
    w = max(3, n_of(width))
    return np.hanning(w + 2)[1:-1]


def smooth_noise(n, rng, rate):
    """Slowly wandering noise in about [-1, 1], changing at roughly `rate` Hz."""
    return norm(lowpass(rng.standard_normal(n), rate, order=2))


# --------------------------------------------------------------- filters
# Zero-phase filters applied in the frequency domain. The buffer is padded
# so the response never wraps around onto the start of the sound.

def _apply(x, gain_of_freq):
    n = len(x)
    m = 1 << int(np.ceil(np.log2(n + SR // 5)))
    spectrum = np.fft.rfft(x, m)
    f = np.fft.rfftfreq(m, 1.0 / SR)
    f[0] = 1e-3
    return np.fft.irfft(spectrum * gain_of_freq(f), m)[:n]


def lowpass(x, fc, order=2):
    return _apply(x, lambda f: 1.0 / np.sqrt(1.0 + (f / fc) ** (2 * order)))


def highpass(x, fc, order=2):
    return _apply(x, lambda f: 1.0 / np.sqrt(1.0 + (fc / f) ** (2 * order)))


def bandpass(x, lo, hi, order=2):
    return _apply(x, lambda f: 1.0 / np.sqrt((1.0 + (f / hi) ** (2 * order))
                                               * (1.0 + (lo / f) ** (2 * order))))


def resonance(x, fc, q):
    """Single resonant peak, unit gain at fc."""
    return _apply(x, lambda f: 1.0 / np.sqrt(1.0 + q * q * (f / fc - fc / f) ** 2))


def convolve(a, b):
    n = len(a) + len(b) - 1
    m = 1 << int(np.ceil(np.log2(n)))
    return np.fft.irfft(np.fft.rfft(a, m) * np.fft.rfft(b, m), m)[:n]


def noise_band(n, rng, lo, hi, order=2):
    return norm(bandpass(rng.standard_normal(n), lo, hi, order))


# ---------------------------------------------------------- oscillators

def phase_of(freq):
    return 2.0 * np.pi * np.cumsum(freq) / SR


def sine(freq, phase0=0.0):
    return np.sin(phase_of(freq) + phase0)


def harmonic_osc(freq, amps):
    """Sum of harmonics k=1.. with the given amplitudes, band-limited."""
    ph = phase_of(freq)
    out = np.zeros_like(ph)
    for k, a in enumerate(amps, start=1):
        ok = np.clip((0.45 * SR - k * freq) / (0.05 * SR), 0.0, 1.0)
        out += a * ok * np.sin(k * ph)
    return out


def saw(freq, count=48):
    return harmonic_osc(freq, [1.0 / k for k in range(1, count + 1)])


def soft_square(freq, count=9):
    return harmonic_osc(freq, [(1.0 / k if k % 2 else 0.0) * np.exp(-k / 6.0)
                               for k in range(1, count + 1)])


# ------------------------------------------------------ modal synthesis

def modal_ir(modes, seconds):
    """Impulse response of a set of (freq, t60, amp) modes."""
    t = t_axis(seconds)
    out = np.zeros_like(t)
    for f, t60, a in modes:
        if f < 0.47 * SR and a != 0.0:
            out += a * np.exp(-6.9078 * t / t60) * np.sin(2.0 * np.pi * f * t)
    return out


def plate_modes(f0, aspect, t60, rng, fmax=12000.0, count=24, damp_exp=0.7,
                hit=(0.31, 0.23), jitter=0.004):
    """Modes of a rectangular plate (simply supported), struck at `hit`.

    Frequencies follow (m^2 + (n*aspect)^2); higher modes ring for less time.
    The strike position weights each mode by how much it moves there.
    """
    found = []
    for m in range(1, 14):
        for k in range(1, 14):
            f = f0 * (m * m + (k * aspect) ** 2) / (1.0 + aspect * aspect)
            if f < fmax:
                w = abs(np.sin(m * np.pi * hit[0]) * np.sin(k * np.pi * hit[1]))
                found.append((f, w))
    found.sort()
    out = []
    for i, (f, w) in enumerate(found[:count]):
        f *= 1.0 + jitter * rng.standard_normal()
        out.append((f, t60 * (f0 / f) ** damp_exp, w * (0.6 + 0.4 * rng.random()) / np.sqrt(1 + i)))
    return out


def bar_modes(f0, t60, amps=(1.0, 0.55, 0.3, 0.18, 0.1), damp_exp=0.8):
    """Free-free bar: strongly inharmonic, a bright metallic 'tink'."""
    ratios = (1.0, 2.756, 5.404, 8.933, 13.34)
    return [(f0 * r, t60 / r ** damp_exp, a) for r, a in zip(ratios, amps)]


def strike(modes, seconds, rng, hardness=0.0004, clatter=0.25, clatter_band=(1500.0, 9000.0)):
    """A struck resonant object: a short pulse through the modes, plus contact noise.

    `hardness` is the contact time; shorter is brighter.
    """
    n = n_of(seconds)
    body = norm(convolve(hann_pulse(hardness), modal_ir(modes, seconds))[:n])
    if clatter > 0:
        contact = noise_band(n, rng, *clatter_band) * decay(n, max(hardness * 12, 0.004))
        body = body + clatter * norm(contact)
    return body * (0.5 - 0.5 * np.cos(np.pi * np.minimum(np.arange(n) / 12.0, 1.0)))


def thud(seconds, f_start, f_end, t60, rng, knock=0.2):
    """Low body impact: a sine that sinks in pitch, with a little soft noise."""
    n = n_of(seconds)
    f = f_end + (f_start - f_end) * np.exp(-t_axis(n) / 0.02)
    body = sine(f) * decay(n, t60)
    attack = np.minimum(np.arange(n) / n_of(0.0015), 1.0)
    noise = lowpass(rng.standard_normal(n), 900.0) * decay(n, 0.015)
    return (body + knock * norm(noise)) * attack


def stick_slip(rate, amp, rng, jitter=0.12, grab=0.35):
    """Impulse train of a dragging contact: one slip per period of `rate`.

    Feed it through an object's modes to get a creak or groan.
    """
    n = len(rate)
    wobble = 1.0 + jitter * smooth_noise(n, rng, 30.0)
    ph = np.cumsum(rate * wobble) / SR
    ticks = np.flatnonzero(np.diff(np.floor(ph)) > 0) + 1
    out = np.zeros(n)
    out[ticks] = amp[ticks] * np.abs(1.0 + grab * rng.standard_normal(len(ticks)))
    return out


# ---------------------------------------------------------- the effects

def fx_get(rng):
    # A quick rising arpeggio on a small bright chime, a sparkle on top.
    out = np.zeros(n_of(0.5))
    for at, f0, g, ring in ((0.004, 1318.5, 0.7, 0.25), (0.058, 1975.5, 0.8, 0.3),
                            (0.112, 2637.0, 1.0, 0.42)):
        modes = [(f0, ring, 1.0), (f0 * 1.0018, ring * 0.95, 0.5), (f0 * 2.0, ring * 0.4, 0.45),
                 (f0 * 3.01, 0.07, 0.15), (f0 * 4.17, 0.04, 0.1)]
        add(out, strike(modes, 0.40, rng, hardness=0.0003, clatter=0.08,
                        clatter_band=(4000.0, 12000.0)), at, g)
    for _ in range(6):
        at = 0.12 + 0.14 * rng.random()
        f = 5200.0 + 2600.0 * rng.random()
        add(out, strike([(f, 0.05, 1.0)], 0.06, rng, clatter=0.0), at, 0.06 + 0.05 * rng.random())
    return fade(out, 0.001, 0.08)


def fx_unlock(rng):
    # Key slides in over the pins, turns through the wards, throws a brass bolt.
    out = np.zeros(n_of(0.56))
    slide = noise_band(n_of(0.09), rng, 2500.0, 7000.0) * np.hanning(n_of(0.09))
    add(out, slide, 0.003, 0.05)
    for i, at in enumerate((0.018, 0.038, 0.061)):
        pin = strike(bar_modes(3600.0 + 400.0 * i, 0.03), 0.05, rng, hardness=0.0002, clatter=0.4)
        add(out, pin, at, 0.16)
    brass = plate_modes(2150.0, 1.31, 0.05, rng, hit=(0.27, 0.41))
    add(out, strike(brass, 0.08, rng, hardness=0.0003, clatter=0.5), 0.15, 0.32)
    add(out, strike(brass, 0.08, rng, hardness=0.0003, clatter=0.5), 0.205, 0.28)
    # the bolt: a heavier brass clack with a body under it
    bolt = plate_modes(760.0, 1.47, 0.16, rng, hit=(0.19, 0.33), count=28)
    add(out, strike(bolt, 0.28, rng, hardness=0.0005, clatter=0.55,
                    clatter_band=(1200.0, 7000.0)), 0.285, 1.0)
    add(out, thud(0.12, 260.0, 150.0, 0.07, rng), 0.285, 0.55)
    add(out, strike(brass, 0.05, rng, hardness=0.0002, clatter=0.3), 0.318, 0.14)
    return fade(out, 0.001, 0.06)


def fx_open_box(rng):
    # Latch lets go, then the steel door swings on a dry hinge.
    dur = 0.92
    n = n_of(dur)
    out = np.zeros(n)
    latch = plate_modes(1800.0, 1.23, 0.05, rng, hit=(0.21, 0.37))
    add(out, strike(latch, 0.1, rng, hardness=0.0003, clatter=0.5), 0.004, 0.55)
    add(out, thud(0.08, 300.0, 190.0, 0.05, rng), 0.004, 0.3)

    # hinge creak: slip rate sets the pitch, rising as the door gets going
    cn = n_of(0.74)
    rate = ramp(cn, [(0.0, 95.0), (0.12, 210.0), (0.3, 270.0), (0.45, 240.0),
                     (0.6, 300.0), (0.74, 180.0)])
    amp = ramp(cn, [(0.0, 0.0), (0.08, 0.8), (0.3, 1.0), (0.55, 0.85), (0.74, 0.0)])
    amp = amp * (0.75 + 0.25 * smooth_noise(cn, rng, 7.0))
    slips = stick_slip(rate, amp, rng, jitter=0.025, grab=0.15)
    door = plate_modes(430.0, 1.61, 0.09, rng, hit=(0.13, 0.29), count=30)
    hinge = [(2230.0, 0.05, 0.9), (3480.0, 0.03, 0.5), (1210.0, 0.06, 0.5)]
    creak = (norm(convolve(slips, modal_ir(door, 0.2))[:cn])
             + 0.6 * norm(convolve(slips, modal_ir(hinge, 0.1))[:cn]))
    creak = highpass(creak, 180.0)
    add(out, norm(creak), 0.07, 0.62)

    air = noise_band(cn, rng, 250.0, 1400.0) * ramp(cn, [(0, 0), (0.3, 1.0), (0.74, 0)])
    add(out, air, 0.07, 0.08)
    add(out, thud(0.12, 170.0, 120.0, 0.06, rng, knock=0.4), 0.80, 0.22)
    return fade(out, 0.001, 0.04)


def fx_open_cover(rng):
    # A thin plate drags against its frame, comes free with a light ring.
    out = np.zeros(n_of(0.62))
    sn = n_of(0.17)
    rate = 450.0 + 350.0 * smooth_noise(sn, rng, 25.0)
    amp = ramp(sn, [(0, 0.1), (0.13, 1.0), (0.17, 0.5)])
    plate = plate_modes(980.0, 1.18, 0.05, rng, hit=(0.11, 0.17), count=26)
    scrape = convolve(stick_slip(rate, amp, rng, jitter=0.4), modal_ir(plate, 0.08))[:sn]
    scrape = norm(highpass(scrape, 500.0)) + 0.25 * noise_band(sn, rng, 2000.0, 8000.0) * amp
    add(out, scrape * np.hanning(sn) ** 0.3, 0.003, 0.38)
    ring = plate_modes(1260.0, 1.18, 0.30, rng, hit=(0.37, 0.21), count=22, damp_exp=0.6)
    add(out, strike(ring, 0.42, rng, hardness=0.00025, clatter=0.3), 0.165, 0.75)
    lift = noise_band(n_of(0.3), rng, 500.0, 2600.0) * np.hanning(n_of(0.3))
    add(out, lift, 0.15, 0.09)
    return fade(out, 0.001, 0.08)


def fx_accept(rng):
    # Rising two-note bar chime (tuned like a vibraphone bar), then the latch.
    out = np.zeros(n_of(0.84))
    for at, f0, g in ((0.004, 783.99, 0.85), (0.125, 1046.5, 1.0)):
        modes = [(f0, 0.75, 1.0), (f0 * 1.0025, 0.7, 0.35), (f0 * 3.93, 0.22, 0.22),
                 (f0 * 9.97, 0.08, 0.06)]
        add(out, strike(modes, 0.7, rng, hardness=0.0012, clatter=0.04,
                        clatter_band=(2000.0, 6000.0)), at, g)
    latch = plate_modes(1150.0, 1.41, 0.07, rng, hit=(0.23, 0.31), count=24)
    add(out, strike(latch, 0.15, rng, hardness=0.0004, clatter=0.5), 0.33, 0.42)
    add(out, thud(0.08, 240.0, 160.0, 0.05, rng), 0.33, 0.3)
    add(out, strike(latch, 0.06, rng, hardness=0.0003, clatter=0.4), 0.352, 0.13)
    return fade(out, 0.001, 0.12)


def fx_click(rng):
    # A small tactile button: the dome snaps down, the plunger bottoms out.
    out = np.zeros(n_of(0.1))
    snap = [(3150.0, 0.04, 1.0), (5070.0, 0.014, 0.6), (7420.0, 0.006, 0.3), (1480.0, 0.02, 0.35)]
    add(out, strike(snap, 0.05, rng, hardness=0.00015, clatter=0.4,
                    clatter_band=(2500.0, 10000.0)), 0.003, 1.0)
    low = [(f * 0.82, d, a) for f, d, a in snap]
    add(out, strike(low, 0.05, rng, hardness=0.0002, clatter=0.4,
                    clatter_band=(2000.0, 8000.0)), 0.019, 0.7)
    return fade(out, 0.001, 0.03)


def fx_button(rng):
    # A chunky push button: a solid press with body, and a lighter release.
    out = np.zeros(n_of(0.27))
    cap = [(410.0, 0.06, 1.0), (905.0, 0.04, 0.7), (1520.0, 0.025, 0.45), (2380.0, 0.012, 0.3)]
    add(out, strike(cap, 0.1, rng, hardness=0.0011, clatter=0.25,
                    clatter_band=(800.0, 5000.0)), 0.004, 1.0)
    add(out, thud(0.07, 210.0, 140.0, 0.04, rng), 0.004, 0.5)
    add(out, strike(bar_modes(2600.0, 0.02), 0.04, rng, hardness=0.0002, clatter=0.5), 0.009, 0.28)
    rel = [(f * 1.17, d * 0.8, a) for f, d, a in cap]
    add(out, strike(rel, 0.08, rng, hardness=0.0008, clatter=0.3,
                    clatter_band=(1000.0, 6000.0)), 0.14, 0.42)
    return fade(out, 0.001, 0.04)


def fx_put(rng):
    # Something set down into its place: a solid, muted knock and a small settle.
    out = np.zeros(n_of(0.40))
    body = [(128.0, 0.09, 1.0), (246.0, 0.07, 0.6), (418.0, 0.05, 0.45), (690.0, 0.035, 0.25)]
    add(out, strike(body, 0.25, rng, hardness=0.0028, clatter=0.3,
                    clatter_band=(300.0, 2500.0)), 0.004, 1.0)
    tap = plate_modes(1120.0, 1.33, 0.05, rng, hit=(0.31, 0.41), count=16)
    add(out, strike(tap, 0.1, rng, hardness=0.0006, clatter=0.3), 0.006, 0.18)
    add(out, strike(body, 0.15, rng, hardness=0.002, clatter=0.3,
                    clatter_band=(300.0, 2500.0)), 0.072, 0.3)
    add(out, strike(tap, 0.08, rng, hardness=0.0005, clatter=0.3), 0.073, 0.16)
    add(out, strike(tap, 0.06, rng, hardness=0.0005, clatter=0.3), 0.108, 0.07)
    return fade(out, 0.001, 0.06)


def fx_clock(rng):
    # Hands wound round: a quick run of escapement ticks over a faint gear hiss.
    dur = 1.0
    out = np.zeros(n_of(dur))
    tick = bar_modes(3300.0, 0.022, amps=(1.0, 0.4, 0.2, 0.1, 0.05))
    times = 0.012 + np.cumsum(np.r_[0.0, np.linspace(0.088, 0.07, 10)])
    for i, at in enumerate(times[:-1]):
        scale = 1.0 if i % 2 == 0 else 0.87
        modes = [(f * scale, d, a) for f, d, a in tick]
        g = (0.8 if i % 2 == 0 else 0.6) * (0.9 + 0.2 * rng.random())
        add(out, strike(modes, 0.05, rng, hardness=0.00015, clatter=0.5,
                        clatter_band=(2500.0, 9000.0)), at, g)
        add(out, strike([(930.0 * scale, 0.015, 1.0)], 0.03, rng, clatter=0.0), at, 0.18 * g)
    last = times[-1]
    hand = plate_modes(1650.0, 1.27, 0.14, rng, hit=(0.29, 0.43), count=16)
    add(out, strike(hand, 0.2, rng, hardness=0.0003, clatter=0.4), last, 0.8)
    add(out, strike(tick, 0.05, rng, hardness=0.00015, clatter=0.5), last, 0.5)
    gn = n_of(last)
    gears = noise_band(gn, rng, 1200.0, 4000.0) * (0.6 + 0.4 * np.abs(np.sin(np.pi * t_axis(gn) / 0.04)))
    add(out, gears * np.hanning(gn) ** 0.5, 0.01, 0.035)
    return fade(out, 0.001, 0.1)


def fx_robot(rng):
    # The little robot rolls one step: a motor spins up, runs, spins down, and it stops.
    dur = 0.56
    out = np.zeros(n_of(dur))
    mn = n_of(0.46)
    f = ramp(mn, [(0.0, 70.0), (0.1, 165.0), (0.3, 175.0), (0.46, 95.0)])
    f = f * (1.0 + 0.012 * smooth_noise(mn, rng, 12.0))
    env = ramp(mn, [(0.0, 0.0), (0.06, 1.0), (0.34, 0.95), (0.46, 0.0)]) ** 1.3
    motor = resonance(saw(f), 900.0, 0.9) + 0.5 * resonance(saw(f), 2400.0, 2.5)
    whine = sine(f * 12.0) * 0.5 + sine(f * 18.0) * 0.2
    grit = noise_band(mn, rng, 2000.0, 6000.0) * (0.5 + 0.5 * np.sin(phase_of(f * 2.0)))
    add(out, (norm(motor) + 0.22 * whine + 0.25 * grit) * env, 0.005, 0.55)
    shell = [(310.0, 0.05, 1.0), (740.0, 0.035, 0.6), (1290.0, 0.02, 0.35), (2210.0, 0.012, 0.2)]
    add(out, strike(shell, 0.09, rng, hardness=0.0012, clatter=0.3,
                    clatter_band=(600.0, 4000.0)), 0.003, 0.22)
    add(out, strike(shell, 0.1, rng, hardness=0.0015, clatter=0.3,
                    clatter_band=(600.0, 4000.0)), 0.445, 0.75)
    add(out, thud(0.08, 180.0, 110.0, 0.05, rng), 0.445, 0.4)
    return fade(out, 0.001, 0.05)


def fx_robot_activated(rng):
    # Waking up: a relay clicks, power sweeps upward, the lamp eyes come on with a beep.
    dur = 1.0
    out = np.zeros(n_of(dur))
    add(out, strike([(520.0, 0.03, 1.0), (1340.0, 0.02, 0.6), (2900.0, 0.01, 0.4)], 0.06, rng,
                    hardness=0.0004, clatter=0.5), 0.004, 0.45)
    sn = n_of(0.62)
    t = t_axis(sn)
    f = 110.0 * (6.0 ** ((t / 0.62) ** 1.6))
    f = f * (1.0 + 0.008 * np.sin(2 * np.pi * 7.0 * t) * t / 0.62)
    sweep = harmonic_osc(f, [1.0, 0.45, 0.28, 0.12, 0.08]) + 0.35 * sine(f * 2.003)
    env = ramp(sn, [(0.0, 0.0), (0.05, 0.35), (0.5, 1.0), (0.57, 1.0), (0.62, 0.0)])
    hum = harmonic_osc(np.full(sn, 60.0), [0.0, 1.0, 0.5, 0.3]) * ramp(sn, [(0, 0), (0.1, 1), (0.62, 0.6)])
    add(out, (norm(sweep) * 0.8 + 0.12 * hum) * env, 0.01, 0.55)
    for at, fb, ln, g in ((0.66, 880.0, 0.07, 0.75), (0.745, 1318.5, 0.17, 0.85)):
        bn = n_of(ln)
        b = soft_square(np.full(bn, fb)) * ramp(bn, [(0, 0), (0.004, 1), (ln - 0.03, 0.8), (ln, 0)])
        add(out, b, at, g)
    return fade(out, 0.001, 0.05)


def fx_detect(rng):
    # An alarm blip, and a barred steel gate slams shut.
    dur = 0.95
    out = np.zeros(n_of(dur))
    for at in (0.004, 0.094):
        bn = n_of(0.07)
        f = ramp(bn, [(0, 1950.0), (0.07, 1700.0)])
        blip = harmonic_osc(f, [1.0, 0.0, 0.45, 0.0, 0.25, 0.0, 0.12])
        add(out, blip * ramp(bn, [(0, 0), (0.003, 1), (0.055, 0.85), (0.07, 0)]), at, 0.32)
    slam_at = 0.2
    gate = plate_modes(92.0, 1.37, 0.55, rng, hit=(0.17, 0.29), count=40, damp_exp=0.55, fmax=6000.0)
    add(out, strike(gate, 0.75, rng, hardness=0.0008, clatter=0.6,
                    clatter_band=(800.0, 8000.0)), slam_at, 1.0)
    add(out, thud(0.35, 95.0, 52.0, 0.22, rng, knock=0.3), slam_at, 0.9)
    clang = plate_modes(330.0, 1.21, 0.32, rng, hit=(0.23, 0.37), count=30, damp_exp=0.45)
    clang = [(f, d, a * (f / 330.0) ** 0.5) for f, d, a in clang]
    add(out, strike(clang, 0.6, rng, hardness=0.00015, clatter=0.3), slam_at + 0.002, 0.6)
    bars = bar_modes(1180.0, 0.14)
    for k, (dt, g) in enumerate(((0.045, 0.3), (0.085, 0.2), (0.14, 0.1))):
        m = [(f * (1.0 + 0.05 * k), d, a) for f, d, a in bars]
        add(out, strike(m, 0.2, rng, hardness=0.0003, clatter=0.4), slam_at + dt, g)
    return fade(out, 0.001, 0.15)


def fx_vault_opened(rng):
    # Heavy bolts draw back one by one, the last one releases the door,
    # and the great door swings open on its hinge with a low groan.
    dur = 2.9
    out = np.zeros(n_of(dur))
    bolt = plate_modes(150.0, 1.29, 0.35, rng, hit=(0.21, 0.33), count=36, damp_exp=0.6, fmax=6000.0)
    for k, at in enumerate((0.22, 0.46, 0.68)):
        sl = n_of(0.16)
        slide = noise_band(sl, rng, 180.0, 1100.0) * ramp(sl, [(0, 0), (0.12, 1.0), (0.16, 0.3)])
        add(out, slide, at - 0.15, 0.18)
        add(out, strike(bolt, 0.45, rng, hardness=0.0012, clatter=0.45,
                        clatter_band=(500.0, 5000.0)), at, 0.6 + 0.05 * k)
        add(out, thud(0.3, 120.0, 68.0, 0.16, rng, knock=0.3), at, 0.6)
    # release: the deepest clunk
    add(out, strike(plate_modes(105.0, 1.33, 0.5, rng, hit=(0.27, 0.19), count=40, fmax=5000.0),
                    0.6, rng, hardness=0.0015, clatter=0.5, clatter_band=(400.0, 4000.0)), 0.98, 1.0)
    add(out, thud(0.45, 90.0, 46.0, 0.25, rng, knock=0.3), 0.98, 1.0)

    # the swing: a slow, dragging hinge through the door's mass
    sw0, sw1 = 1.12, 2.7
    sn = n_of(sw1 - sw0)
    rate = ramp(sn, [(0.0, 28.0), (0.25, 55.0), (0.7, 68.0), (1.1, 52.0), (1.58, 34.0)])
    amp = ramp(sn, [(0.0, 0.0), (0.2, 0.9), (0.7, 1.0), (1.2, 0.7), (1.58, 0.0)])
    door = plate_modes(82.0, 1.52, 0.18, rng, hit=(0.13, 0.41), count=40, damp_exp=0.5, fmax=4000.0)
    groan = convolve(stick_slip(rate, amp, rng, jitter=0.05, grab=0.25), modal_ir(door, 0.5))[:sn]
    groan = lowpass(highpass(groan, 45.0), 2500.0)
    add(out, norm(groan), sw0, 0.55)
    rumble = norm(lowpass(rng.standard_normal(sn), 140.0, order=3)) * amp
    add(out, rumble, sw0, 0.3)
    air = noise_band(sn, rng, 180.0, 900.0) * ramp(sn, [(0, 0), (0.7, 1.0), (1.58, 0)])
    add(out, air, sw0, 0.08)
    add(out, thud(0.3, 70.0, 45.0, 0.2, rng, knock=0.4), sw1 - 0.04, 0.35)
    return fade(out, 0.001, 0.2)


def fx_shutter(rng):
    # Camera shutter: the first curtain, a short spring whirr, the second curtain.
    out = np.zeros(n_of(0.2))
    blade = [(4300.0, 0.012, 1.0), (6850.0, 0.008, 0.6), (2650.0, 0.016, 0.4)]
    frame = [(720.0, 0.022, 1.0), (1530.0, 0.015, 0.5)]
    add(out, strike(blade, 0.05, rng, hardness=0.00012, clatter=0.7,
                    clatter_band=(3000.0, 12000.0)), 0.004, 1.0)
    add(out, strike(frame, 0.06, rng, hardness=0.0008, clatter=0.0), 0.004, 0.45)
    wn = n_of(0.05)
    whirr = noise_band(wn, rng, 4000.0, 9000.0) * np.hanning(wn)
    add(out, whirr, 0.022, 0.06)
    add(out, strike([(f * 1.08, d, a) for f, d, a in blade], 0.05, rng, hardness=0.0001,
                    clatter=0.7, clatter_band=(3500.0, 13000.0)), 0.078, 0.9)
    add(out, strike(frame, 0.06, rng, hardness=0.0006, clatter=0.0), 0.079, 0.5)
    return fade(out, 0.001, 0.04)


# name -> (function, seed, loudness trim in dB relative to TARGET_DB)
SOUNDS = {
    "Get": (fx_get, 101, 0.0),
    "Unlock": (fx_unlock, 102, 0.0),
    "OpenBox": (fx_open_box, 103, 0.0),
    "OpenCover": (fx_open_cover, 104, 0.0),
    "Accept": (fx_accept, 105, 0.0),
    "Click": (fx_click, 106, 0.0),
    "Button": (fx_button, 107, 0.0),
    "Put": (fx_put, 108, 0.0),
    "Clock": (fx_clock, 109, 0.0),
    "Robot": (fx_robot, 110, 0.0),
    "RobotActivated": (fx_robot_activated, 111, 0.0),
    "Detect": (fx_detect, 112, 0.0),
    "VaultOpened": (fx_vault_opened, 113, 0.0),
    "Shutter": (fx_shutter, 114, 0.0),
}

MAX_SECONDS = {"VaultOpened": 3.0}


# --------------------------------------------------- levels and mastering

def weighted(x):
    """Rough ear weighting: less low end, a lift above ~1.5 kHz."""
    shelf = from_db(4.0)
    return _apply(x, lambda f: (1.0 / np.sqrt(1.0 + (70.0 / f) ** 4))
                  * (1.0 + (shelf - 1.0) * f * f / (f * f + 1500.0 ** 2)))


def loudness_db(x, window=0.2):
    e = weighted(x) ** 2
    w = n_of(window)
    if len(e) <= w:
        return 10.0 * np.log10(np.sum(e) / w + 1e-20)
    c = np.concatenate([[0.0], np.cumsum(e)])
    return 10.0 * np.log10(np.max(c[w:] - c[:-w]) / w + 1e-20)


def _running_min(x, half):
    """Minimum over [i - half, i + half] for every i."""
    width = 2 * half + 1
    pad = np.concatenate([np.full(half, x[0]), x, np.full(half, x[-1])])
    out = pad.copy()
    span = 1
    while span * 2 <= width:
        out = np.minimum(out[:-span], out[span:])
        span *= 2
    rest = width - span
    if rest:
        out = np.minimum(out[:-rest], out[rest:])
    return out[:len(x)]


def limit(x, ceiling, lookahead=0.002, release=0.06):
    """Smooth gain reduction so |x| stays under the ceiling, instead of clipping."""
    need = np.minimum(1.0, ceiling / np.maximum(np.abs(x), 1e-12))
    if need.min() >= 1.0:
        return x
    half = n_of(lookahead)
    g = _running_min(need, half)
    a = np.exp(-1.0 / (release * SR))
    held = g.copy()
    for i in range(1, len(held)):
        held[i] = min(g[i], held[i - 1] * a + (1.0 - a))
    k = np.ones(2 * half + 1) / (2 * half + 1)
    smooth = np.convolve(np.pad(held, half, mode="edge"), k, mode="valid")
    return x * np.minimum(smooth, need)


def master(x, trim_db):
    """Common finishing for every effect: no DC, clean edges, common loudness, safe peak."""
    x = highpass(x, 25.0, order=2)
    x = fade(x, 0.001, 0.01)
    x = x * from_db(TARGET_DB + trim_db - loudness_db(x))
    x = limit(x, from_db(CEILING_DB))
    # take out any remaining offset with a bell shape, which keeps the ends at zero
    w = np.hanning(len(x))
    x = x - w * (np.sum(x) / np.sum(w))
    return fade(x, 0.001, 0.01)


def render(name):
    fn, seed, trim = SOUNDS[name]
    return master(fn(np.random.default_rng(seed)), trim)


# ---------------------------------------------------------------- files

def write_wav(path, x):
    pcm = np.clip(np.round(x * 32767.0), -32768, 32767).astype("<i2")
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(SR)
        w.writeframes(pcm.tobytes())


def read_wav(path):
    with wave.open(path, "rb") as w:
        fmt = (w.getnchannels(), w.getsampwidth(), w.getframerate())
        data = np.frombuffer(w.readframes(w.getnframes()), dtype="<i2")
    return fmt, data.astype(np.float64) / 32768.0


def write_png(path, rgb):
    h, wdt, _ = rgb.shape
    raw = b"".join(b"\x00" + rgb[r].tobytes() for r in range(h))

    def chunk(kind, data):
        body = kind + data
        return struct.pack(">I", len(data)) + body + struct.pack(">I", zlib.crc32(body) & 0xFFFFFFFF)

    with open(path, "wb") as f:
        f.write(b"\x89PNG\r\n\x1a\n")
        f.write(chunk(b"IHDR", struct.pack(">IIBBBBB", wdt, h, 8, 2, 0, 0, 0)))
        f.write(chunk(b"IDAT", zlib.compress(raw, 9)))
        f.write(chunk(b"IEND", b""))


def plot(path, x, width=900, spec_h=320, wave_h=110):
    """Waveform strip above a log-frequency spectrogram (40 Hz - 20 kHz)."""
    nfft = 2048
    hop = max(8, len(x) // width)
    pad = np.concatenate([np.zeros(nfft // 2), x, np.zeros(nfft)])
    frames = (len(pad) - nfft) // hop
    win = np.hanning(nfft)
    idx = np.arange(nfft)[None, :] + hop * np.arange(frames)[:, None]
    mag = np.abs(np.fft.rfft(pad[idx] * win, axis=1))
    mag = 20 * np.log10(mag / (mag.max() + 1e-12) + 1e-9)
    freqs = np.fft.rfftfreq(nfft, 1.0 / SR)
    rows = np.geomspace(20000.0, 40.0, spec_h)
    spectrum = np.array([np.interp(rows, freqs, m) for m in mag]).T
    v = np.clip((spectrum + 70.0) / 70.0, 0.0, 1.0)
    img = np.stack([np.clip(3 * v, 0, 1), np.clip(3 * v - 1, 0, 1), np.clip(3 * v - 2, 0, 1)], -1)
    for f in (100.0, 1000.0, 10000.0):  # grid lines
        r = int(np.argmin(np.abs(rows - f)))
        img[r, ::3] = (0.2, 0.5, 1.0)
    cols = img.shape[1]
    wimg = np.full((wave_h, cols, 3), 0.12)
    mid = wave_h // 2
    for c in range(cols):
        seg = x[c * hop:(c + 1) * hop]
        if len(seg) == 0:
            continue
        lo = int(mid - seg.max() * (mid - 2))
        hi = int(mid - seg.min() * (mid - 2))
        wimg[lo:hi + 1, c] = (0.4, 0.9, 0.6)
    wimg[mid, :] = np.maximum(wimg[mid, :], 0.35)
    clip_line = int(mid - from_db(CHECK_PEAK_DB) * (mid - 2))
    wimg[clip_line, ::4] = (0.9, 0.3, 0.3)
    write_png(path, (np.concatenate([wimg, img]) * 255).astype(np.uint8))


# ---------------------------------------------------------------- check

def check(names):
    print(f"{'file':<20}{'len s':>7}{'peak dB':>9}{'rms dB':>8}{'loud dB':>9}"
          f"{'first':>9}{'last':>9}  result")
    failed = 0
    for name in names:
        path = os.path.join(OUT_DIR, name + ".wav")
        if not os.path.exists(path):
            print(f"{name + '.wav':<20} missing")
            failed += 1
            continue
        fmt, x = read_wav(path)
        problems = []
        if fmt != (1, 2, SR):
            problems.append(f"format {fmt}")
        secs = len(x) / SR
        if not 0.1 <= secs <= MAX_SECONDS.get(name, 1.0):
            problems.append("length")
        peak = db(np.max(np.abs(x)))
        if peak > CHECK_PEAK_DB:
            problems.append("peak")
        if np.max(np.abs(x)) >= 32767 / 32768:
            problems.append("clipped")
        first, last = x[0], x[-1]
        if abs(first) > CHECK_EDGE or abs(last) > CHECK_EDGE:
            problems.append("edge")
        if abs(np.mean(x)) > CHECK_DC:
            problems.append("dc")
        loud = loudness_db(x)
        if abs(loud - (TARGET_DB + SOUNDS[name][2])) > CHECK_LOUD_TOL:
            problems.append("loudness")
        rms = db(np.sqrt(np.mean(x * x)))
        verdict = "ok" if not problems else "FAIL " + ",".join(problems)
        failed += bool(problems)
        print(f"{name + '.wav':<20}{secs:>7.3f}{peak:>9.2f}{rms:>8.2f}{loud:>9.2f}"
              f"{first:>9.5f}{last:>9.5f}  {verdict}")
    print("all files pass" if not failed else f"{failed} file(s) failed")
    return failed == 0


def main(argv):
    ap = argparse.ArgumentParser(description="Render Strongroom's sound effects.")
    ap.add_argument("names", nargs="*", help="effects to render (default: all)")
    ap.add_argument("--check", action="store_true", help="verify rendered files instead of rendering")
    ap.add_argument("--plots", metavar="DIR", help="also write a spectrogram PNG per effect into DIR")
    args = ap.parse_args(argv)
    unknown = [n for n in args.names if n not in SOUNDS]
    if unknown:
        ap.error("unknown effect(s): " + ", ".join(unknown) + "; known: " + ", ".join(SOUNDS))
    names = args.names or list(SOUNDS)
    if args.check:
        return 0 if check(names) else 1
    os.makedirs(OUT_DIR, exist_ok=True)
    if args.plots:
        os.makedirs(args.plots, exist_ok=True)
    for name in names:
        x = render(name)
        write_wav(os.path.join(OUT_DIR, name + ".wav"), x)
        if args.plots:
            plot(os.path.join(args.plots, name + ".png"), x)
        print(f"{name:<16}{len(x) / SR:6.2f} s  peak {db(np.max(np.abs(x))):6.2f} dB")
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
